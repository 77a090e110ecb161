using Content.Cutscenes.Staging;
using Content.Effects;
using Content.Models.Hero;
using Content.Screens.Kit;
using Content.Templates;
using Content.Templates.Hero;
using Game.Interface.HeroWindow.Preview;
using Platform.Timeline;
using Platform.Tweening;

namespace Content.Screens.HeroWindow;

/// <summary>The scenes that the hero window shows: the hero on his turntable, and each skill in use. They play high above the city.</summary>
internal static class Films
{
    private const float LoopSeconds = 3.4f;

    private static readonly Vector3 Studio = Vector3.Up * 600f;
    private static readonly RenderTexture Portrait = new(900, 900);
    private static readonly RenderTexture Screen = new(960, 480);
    private static readonly Mesh Plinth = new MeshBuilder()
        .Lathe(Paint.Glossy(Palette.Slate.Lighter(0.1f)), Vector3.Down * 0.35f, 24, new(3.1f, 0f), new(2.9f, 0.35f))
        .Torus(Paint.Glowing(Palette.Teal), Vector3.Down * 0.03f, 2.9f, 0.05f, 24)
        .Build();
    private static readonly Mesh Floor = new MeshBuilder()
        .Cylinder(Color.Hex(0x5A6AA8), Vector3.Down * 0.3f, Vector3.Zero, 11f, 28)
        .Build();

    public static Film Hero { get; } = new(Turntable, Portrait);
    public static Film SuperAttack { get; } = new(() => Scene(PoundTheStreet), Screen);
    public static Film Grenade { get; } = new(() => Scene(LobGrenade), Screen);
    public static Film Electroshock { get; } = new(() => Scene(Shock), Screen);

    private static Transform Turntable()
    {
        var root = new Transform("Hero preview");
        var table = new Transform(HeroRotator.Turntable, root) { LocalRotation = Rotations.Yaw(165f) };
        table.Add(new MeshRenderer(Plinth));
        _ = new HeroStandIn(table, fidget: 0.3f);
        return Shoot(
            root,
            new Camera { Target = Portrait, Background = Color.Clear },
            new(new(0f, 3.8f, -12.5f), new(0f, 2.05f, 0f), 30f)
        );
    }

    /// <summary>The hero stands at the origin and faces +z; the camera sees him from the front and side.</summary>
    private static Transform Scene(Action<Stage, HeroStandIn> script)
    {
        var stage = new Stage("Skill preview", LoopSeconds);
        stage.Prop(Floor, Vector3.Forward * 2f);
        script(stage, new HeroStandIn(stage.Root.AddChild("Hero"), fidget: 0f));
        return Shoot(
            stage.BuildWithoutBars().Transform,
            new Camera { Target = Screen, Background = Color.Hex(0x27335E) },
            new(new(12f, 4.6f, 10f), new(0f, 2f, 2.6f), 30f)
        );
    }

    private static Transform Shoot(Transform root, Camera camera, Framing framing)
    {
        (camera.FieldOfView, camera.Sees) = (framing.FieldOfView, LayerMask.Of(Layers.Studio));
        root.AddChild("Camera", framing.Eye).Add(camera).Transform.LookAt(framing.Target);
        root.SetLayerOfAll(Layers.Studio);
        root.Position = Studio;
        return root;
    }

    private static void PoundTheStreet(Stage stage, HeroStandIn hero)
    {
        foreach (
            var (arm, side) in (ReadOnlySpan<(TentacleModel, Vector3)>)
                [(hero.LeftArm, new(-1f, 1f, 1f)), (hero.RightArm, Vector3.One)]
        )
        {
            Swing(stage, arm, 0.3f, 0.9f, new Vector3(1f, 5.6f, -0.8f) * side);
            Swing(stage, arm, 1f, 1.18f, new Vector3(1f, 0.5f, 3.2f) * side, Ease.InCubic);
            Swing(stage, arm, 1.8f, 2.4f, HeroStandIn.ClawRest * side);
        }

        stage.Effect(1.18f, GroundEffects.SuperStrike, new(0f, 0f, 3.6f));
        Scatter(stage, 1.18f, new(0f, 0f, 3.6f));
    }

    private static void LobGrenade(Stage stage, HeroStandIn hero)
    {
        var blast = new Vector3(0f, 0.3f, 6f);
        Swing(stage, hero.RightArm, 0.2f, 0.7f, new(2f, 4.6f, -2f));
        Swing(stage, hero.RightArm, 0.75f, 0.95f, new(0.8f, 4f, 2.6f), Ease.InCubic);
        Swing(stage, hero.RightArm, 1.3f, 1.9f, HeroStandIn.ClawRest);
        var grenade = stage.Prop(ExplosiveTemplates.GrenadeMesh, Vector3.Zero).Scaled(1.5f);
        grenade
            .HandTo(0f, hero.RightArm.Palm.Transform, Vector3.Forward * 0.5f)
            .Toss(0.95f, 1.5f, blast, arc: 1.2f, spin: new(500f, 0f, 0f));
        stage.Cue(1.5f, () => grenade.Transform.SetActive(false));
        stage.Effect(1.5f, GroundEffects.Explosion, blast);
        Scatter(stage, 1.5f, blast.Flat());
    }

    private static void Shock(Stage stage, HeroStandIn hero)
    {
        var (mark, aloft) = (new Vector3(0.5f, 0f, 5f), new Vector3(0.5f, 2.2f, 4.2f));
        Swing(stage, hero.RightArm, 0.2f, 0.5f, mark + new Vector3(0f, 1.3f, -0.8f));
        Swing(stage, hero.RightArm, 0.55f, 0.95f, aloft + new Vector3(0f, 1.3f, -0.8f), Ease.Linear);
        Swing(stage, hero.RightArm, 2.5f, 3.1f, HeroStandIn.ClawRest);
        new Actor(stage, EntityType.BanditBuilder, mark, 180f, "Stance")
            .Move(0.55f, 0.95f, "Held", aloft, arc: 0f)
            .Play(1.2f, "Shocked")
            .Move(2.4f, 3.2f, "Held", new(0f, 2f, 18f), arc: 2f);
        for (var jolt = 1.2f; jolt < 2.4f; jolt += 0.4f)
        {
            stage.Effect(jolt, HeroEffects.Electroshock, aloft + Vector3.Up);
        }
    }

    private static void Swing(
        Stage stage,
        TentacleModel arm,
        float start,
        float end,
        Vector3 to,
        Ease ease = Ease.InOutSine
    ) => stage.Add(new MoveClip(start, end - start, arm.End) { To = to, Ease = ease });

    /// <summary>Three thugs stand round a point, and are blown away from it.</summary>
    private static void Scatter(Stage stage, float at, Vector3 centre)
    {
        foreach (
            var (index, kind) in (
                (EntityType[])[EntityType.BanditWeak, EntityType.BanditGhetto, EntityType.BanditCasual]
            ).Index()
        )
        {
            var away = Rotations.Yaw(65f * (index - 1)) * Vector3.Forward;
            new Actor(stage, kind, centre + away * 2f, (-centre - away).Yaw, "Stance").Move(
                at,
                at + 1.6f,
                "Held",
                centre + away * 22f + Vector3.Up * 4f,
                arc: 4f
            );
        }
    }
}
