/*
 * Assembles a boss from its JSON config, its figure model and what a subclass supplies. Build
 * makes a root with physics, navigation and rays, dresses it in a figure, wires up the animator
 * and lastly lets Equip add the boss's own attacks; BuildActor and the portrait need only the
 * dressed figure. One template can make many bodies, which share its Config and its controller,
 * while the figure and components are made afresh for each.
 */
using Content.Effects;
using Content.Models.Figures;
using Game.Bosses;
using Game.Bosses.Behaviours.Shooting;
using Game.Bosses.Presentation;
using Game.Bosses.Spawning;
using Game.Combat.Damage;
using Game.Combat.Enemies;
using Game.Foundation.Space;
using Platform.Animation;
using Platform.Navigation;
using Platform.Particles;
using Platform.Physics;
using Platform.Ui;

namespace Content.Templates.Bosses;

/// <summary>Builds one boss: all that the five have in common, round what each adds of its own.</summary>
public abstract class BossTemplate
{
    /// <summary>Kilograms. A push of F newtons sends a fallen boss off at F / 12000 metres a second.</summary>
    private const float Mass = 200f;
    private const float Acceleration = 70f;
    private const float TurnDegreesPerSecond = 720f;
    private const int PortraitPixels = 256;

    /// <summary>
    /// Lazy because CreateController belongs to the subclass and may read Config: it runs for the
    /// first body or actor, after the constructors are done, and its result is then reused.
    /// </summary>
    private readonly Lazy<AnimatorController> _controller;

    private protected BossTemplate(string dataFile)
    {
        Config = GameData.Load<BigBossConfig>($"Bosses/{dataFile}.json");
        _controller = new(CreateController);
        Portrait = new Sprite(
            new ModelPicture(PortraitPixels, SitForPortrait)
            {
                Pitch = 2f,
                Focus = Bounds.Around(Vector3.Zero, Vector3.One),
            }
        );
    }

    public BigBossConfig Config { get; }
    public EntityType Type => Config.EntityType;
    public abstract FigureModel Model { get; }

    /// <summary>Its head and shoulders, for health bars, pointers and lists.</summary>
    public Sprite Portrait { get; }

    private protected abstract Color TrailColor { get; }

    /// <summary>How much of it the portrait shows, in heads.</summary>
    private protected virtual float PortraitSpan => 1.3f;

    /// <summary>A stand-in for cutscenes, which looks and moves like the boss but does nothing.</summary>
    public Animator BuildActor(Transform parent) => Dress(parent).Animate(_controller.Value);

    public Entity Build()
    {
        var build = Model.Build;
        // For a Size of 2 and Shoulders of 1.2, the radius is 0.72 and the chest lies 0.5 above
        // the spine bone's resting height.
        var (radius, chest) = (
            0.3f * build.Size * build.Shoulders,
            build.RestPosition(Bone.Spine).Y + 0.25f * build.Size
        );
        var root = new Transform(Type.ToString()) { Layer = Layers.Bosses };
        var body = root.Add(new Rigidbody { Mass = Mass, IsKinematic = true });
        // Raised by half its height so that the capsule stands on the root's origin instead of
        // being half sunk below it.
        var collider = root.Add(new CapsuleCollider(radius, build.Height) { Center = Vector3.Up * build.Height / 2f });
        root.Add(new CollisionDetector());
        root.Add(
            new NavMeshAgent
            {
                Radius = radius,
                Acceleration = Acceleration,
                AngularSpeed = TurnDegreesPerSecond,
            }
        );
        var feelers = root.AddChild("Feelers", Vector3.Up * radius / 2f);
        // The world direction keeps the second ray pointing down if the root tilts; the first
        // turns with the boss.
        root.Add(
            new EnemyRays(
                feelers.Add(new Ray(Vector3.Forward, Layers.Scenery, 2f * radius)),
                feelers.Add(new Ray(Vector3.Down, Layers.Scenery, worldDirection: true))
            )
        );

        // Decorate runs inside Dress, so the loose parts exist before Equip looks for them.
        var figure = Dress(root);
        figure.AddRagdoll(collider, body, Mass);
        var animator = figure.Animate(_controller.Value);
        var driver = root.Add(new BigBossAnimator(animator) { OverrideControllers = Manners() });
        root.Add(new HandTrail(animator, AddTrail(figure, Bone.HandLeft), AddTrail(figure, Bone.HandRight)));
        var mouth = figure.Socket("Mouth", Bone.Head, new Vector3(0f, 0.08f, 0.3f));
        root.Add(new RoarVfx(mouth.Add(new ParticleSystem(BossEffects.Roar) { PlaysWhenShown = false }), driver));
        var muzzle = figure.Socket("Muzzle", Bone.HandRight, Vector3.Down * 0.2f);
        root.Add(
            new ShootAttackObjectBehaviour(animator, muzzle)
            {
                AnimatorConfigs = BossBodies.Data.Shots,
                Prefabs = Projectiles.ByName,
            }
        );

        // Attack and Grab hang from the root and keep their place whatever the pose; Center and
        // Throw sit on bones and follow the animation.
        var points = new BigBossPoints(
            Attack: root.AddChild("Front", new Vector3(0f, chest, radius * 0.7f)),
            Grab: root.AddChild("Waist", Vector3.Up * chest),
            Center: figure.Socket("Centre", Bone.Spine, Vector3.Up * 0.1f),
            Throw: muzzle
        );
        // Equip is an argument of AddTo and so runs first: the boss's own components are on the
        // root before the entity is added.
        return Entity.AddTo(root, Equip(new Parts(root, figure, animator, driver, points)));
    }

    private protected abstract AnimatorController CreateController();

    /// <summary>
    /// Each manner maps clip names to the library clips that replace them in the shared controller.
    /// A boss with no entry gets an empty array.
    /// </summary>
    private AnimatorController[] Manners() =>
        [
            .. BossBodies
                .Data.Manners.GetValueOrDefault(Type, [])
                .Select(manner =>
                    _controller.Value.Override([
                        .. manner.Select(clip => (clip.Key, BossControllers.Clips[clip.Value])),
                    ])
                ),
        ];

    /// <summary>Adds the loose parts of its look, which a stand-in needs too.</summary>
    private protected virtual void Decorate(Figure figure) { }

    /// <summary>Adds the components of its own attacks.</summary>
    private protected abstract BigBossInstaller Equip(Parts parts);

    private Figure Dress(Transform? parent)
    {
        var figure = new Figure(parent, Model);
        Decorate(figure);
        return figure;
    }

    private TrailRenderer AddTrail(Figure figure, Bone hand) =>
        figure.Grip(hand).Add(Trails.Limb(TrailColor, 0.2f * figure.Build.Scale(hand).X));

    /// <summary>Moves and shrinks the figure so that its face fills the metre round the origin.</summary>
    private Transform SitForPortrait()
    {
        var (sitter, head) = (new Transform("Portrait"), Model.Build.Scale(Bone.Head).Y);
        var figure = Dress(sitter).Transform;
        // Fits PortraitSpan heads into one metre: with a span of 1.3 and a head scale of 1, 0.598
        // m is enlarged 1.67 times.
        figure.LocalScale = new Vector3(1f / (PortraitSpan * 0.46f * head));
        // A figure's own scale does not act on its position, so the offset to the face, measured
        // at full size, has to be multiplied by that scale.
        figure.LocalPosition =
            -(Model.Build.RestPosition(Bone.Head) + new Vector3(0f, 0.2f, 0.15f) * head) * figure.LocalScale;
        return sitter;
    }

    private protected sealed record Parts(
        Transform Root,
        Figure Figure,
        Animator Animator,
        BigBossAnimator Driver,
        BigBossPoints Points
    );
}
