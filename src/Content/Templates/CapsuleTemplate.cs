/*
 * Builds the vacuum capsule: its colliders, machine, pad, panel, triggers and the camera shot of
 * its gulp. Build calls AddMachine before it assembles the entity, since the SuctionEffect
 * returned from it carries the particle system and the enter path that the installers need. The
 * pad and the suction trigger share one place and one radius setting, so the mark on the ground
 * follows the volume that swallows. The tuning is read once and shared by every capsule, and the
 * service installer gets Build as its factory.
 */
using Content.Effects;
using Content.Models;
using Content.Screens.Kit;
using Game.Foundation.Triggers;
using Game.Foundation.Views;
using Game.World.Capsules;
using Platform.Cameras;
using Platform.Particles;
using Platform.Physics;
using Platform.Ui;

namespace Content.Templates;

/// <summary>The vacuum capsule and its tasks.</summary>
public static class CapsuleTemplate
{
    /// <summary>
    /// Goes to both the pad and the light changer, so that the two match.
    /// </summary>
    private static readonly Color Willing = Color.Hex(0x5CFFC0);
    private static readonly Tuning Settings = GameData.Load<Tuning>("World/capsules.json");

    public static IReadOnlyList<VacuumCapsuleConfig> Capsules => Settings.Capsules;

    public static IInstaller Installer() => new VacuumCapsuleServiceInstaller(Build, Settings.Capsules);

    private static IEntity Build()
    {
        var root = new Transform("Capsule") { Layer = Layers.Boundary };
        root.Add(
            new CapsuleCollider(CapsuleModel.TankRadius, CapsuleModel.Height)
            {
                Center = Vector3.Up * CapsuleModel.Height / 2f,
            }
        );

        // The hero's body is carried high on his tentacles: a round wall as wide as the plinth, at his height, stops his
        // tentacles at the plinth's edge instead of letting them stand on it under the tank.
        root.Add(
            new CapsuleCollider(CapsuleModel.PlinthRadius, 2 * CapsuleModel.PlinthRadius + 0.4f)
            {
                Center = Vector3.Up * 2f,
            }
        );
        var suction = AddMachine(root.AddChild("Machine"));

        // Takes X and Z from the mouth but drops to 0.25 above the root, so that pad and suction
        // volume lie under the funnel.
        var standingPlace = CapsuleModel.Mouth with { Y = 0.25f };
        var pad = root.AddChild("Pad", standingPlace);
        // Scales with the trigger: a SuctionRadius of 3 gives 2.1.
        pad.LocalScale = new Vector3(Settings.SuctionRadius * 0.7f);
        pad.Add(new MeshRenderer(CapsuleModel.Pad) { Tint = Willing, CastsShadow = false });
        AddPanel(root.AddChild("Panel", new Vector3(-4.6f, 4.2f, 0.6f)));
        AddGulpShot(root);

        // EntityInfo is given the first point of the enter path, the approach in front of the
        // mouth, in place of the root.
        return Entity.AddTo(
            root,
            new VacuumCapsuleObjectInstaller(
                AddTrigger(root.AddChild("Suction", standingPlace), Settings.SuctionRadius),
                AddTrigger(root.AddChild("Activation"), Settings.ActivationRadius),
                [suction.Suction],
                [pad]
            ),
            new InlineInstaller(binder => binder.Bind<EntityInfo>(EntityType.Default, suction.EnterPath[0]))
        );
    }

    private static SuctionEffect AddMachine(Transform machine)
    {
        // The machine stands as tall as a house beside where the hero works: it gives way to the camera as the trees do.
        machine.Add(new MeshRenderer(CapsuleModel.Body) { Material = Material.Dissolving });
        machine.Add(
            new CapsuleColorChanger(
                machine.Add(new MeshRenderer(CapsuleModel.Lights) { Material = Material.Dissolving }),
                Willing,
                Palette.Red
            )
        );
        machine.Add(new CapsuleIconChanger(Part("Tick", CapsuleModel.Tick), Part("Cross", CapsuleModel.Cross)));

        // The last rib is read again below as the hose's end, so HoseRibs must be at least 1; with
        // none, ribs[^1] would throw.
        var ribs = new Transform[CapsuleModel.HoseRibs];
        for (var i = 0; i < ribs.Length; i++)
        {
            ribs[i] = Part("Rib", CapsuleModel.Rib);
            (ribs[i].LocalPosition, ribs[i].LocalRotation) = CapsuleModel.RibPose(i);
        }

        var mouth = machine.AddChild("Mouth", CapsuleModel.Mouth);
        // Points from the last rib out through the mouth. Approach, 1.8 along that line, is
        // therefore outside, and the path runs Approach, mouth, last rib: from the open air into
        // the hose.
        mouth.Forward = CapsuleModel.Mouth - ribs[^1].LocalPosition;
        var lid = machine.AddChild("Lid", Vector3.Up * CapsuleModel.Height);
        return machine.Add(
            new SuctionEffect(Settings.Suction, ribs)
            {
                EnterPath = [mouth.AddChild("Approach", Vector3.Forward * 1.8f), mouth, ribs[^1]],
                Suction = Effect(mouth, StreetEffects.CapsuleSuction),
                Sparks = Effect(lid, StreetEffects.CapsuleSparks),
                Explosion = Effect(lid, StreetEffects.CapsuleBurst),
            }
        );

        // Shares the dissolving material, so that ribs and icons give way to the camera together
        // with the body.
        Transform Part(string name, Mesh mesh) =>
            machine.AddChild(name).Add(new MeshRenderer(mesh) { Material = Material.Dissolving }).Transform;
    }

    // In front of the mouth and out to the side, high enough to see the pad, the mouth and the hose at once.
    private static void AddGulpShot(Transform root)
    {
        // Starts at the root's origin; the camera looks at it and GulpShot holds both, so moving
        // the aim turns the view.
        var aim = root.AddChild("Gulp aim");
        var camera = root.AddChild("Gulp camera", new Vector3(7f, 4.4f, 16f))
            .Add(
                new VirtualCamera
                {
                    IsEnabled = false,
                    Priority = CameraTemplates.AttackPriority,
                    FieldOfView = 50f,
                    BlendSeconds = 0.2f,
                    LookAt = aim,
                    Composer = new Composer { Damping = 0.3f },
                }
            );
        root.Add(new GulpShot(camera, aim));
    }

    /// <summary>
    /// With PlaysWhenShown off, the effect waits until something plays it.
    /// </summary>
    private static ParticleSystem Effect(Transform place, ParticleEffect effect) =>
        place.Add(new ParticleSystem(effect) { PlaysWhenShown = false });

    /// <summary>
    /// The volume's own position is the centre of the sphere: the pad's place for suction, the
    /// root's for activation.
    /// </summary>
    private static EntityTrigger AddTrigger(Transform volume, float radius)
    {
        volume.Add(new SphereCollider(radius) { IsTrigger = true });
        return volume.Add(new EntityTrigger());
    }

    private static void AddPanel(Transform pivot)
    {
        var panel = new RectTransform("Canvas", pivot)
            .At(Anchor.Centre, 0f, 0f, 300f, 300f)
            .With(new WorldCanvas())
            .AsPanel();
        // Shrinks canvas units to metres: 300 units at 0.012 make a panel 3.6 metres wide.
        panel.LocalScale = new Vector3(0.012f);
        panel.LocalRotation = Rotations.Yaw(180f);
        var reward = panel.Place("Reward", Anchor.Top, 0f, -24f, 170f, 170f).AddIcon(Pictures.Gift);
        var bar = panel.Place("Bar", Anchor.Bottom, 0f, 26f, 250f, 66f);
        var progress = bar.AddBar(Palette.Green);
        pivot.Add(new VacuumCapsuleGUI(bar.Stretch("Count").AddLabel(50f), progress, reward));
    }

    /// <param name="SuctionRadius">Metres round the spot under the funnel within which it swallows.</param>
    /// <param name="ActivationRadius">Metres within which its panel shows.</param>
    private sealed record Tuning(
        VacuumCapsuleConfig[] Capsules,
        SuctionSettings Suction,
        float SuctionRadius,
        float ActivationRadius
    );
}
