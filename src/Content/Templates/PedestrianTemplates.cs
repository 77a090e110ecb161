/*
 * Builds the city's people from data that groups them by kind, each with a build, looks, gaits and
 * behaviour. Walkers and crowd members share AddBody, which makes the figure, capsule, ragdoll and
 * skins, and then differ in animator, skin component and installer. Models holds the meshes per
 * kind, so people of a kind share them. Lists of kind names become lists of factories, and a
 * person is built only when one is called.
 */
using Content.Animations;
using Content.Models.Figures;
using Game.Combat.Damage;
using Game.Combat.Enemies;
using Game.Foundation.Looks;
using Game.Foundation.Triggers;
using Game.World.Pedestrians;
using Game.World.Pedestrians.Battles;
using Platform.Animation;
using Platform.Physics;
using Platform.Traffic;

namespace Content.Templates;

/// <summary>The city's people: those who walk its pavements, and those who stand in its crowds.</summary>
public static class PedestrianTemplates
{
    private const float BodyRadius = 0.35f;
    private const float ScareRadius = 13;

    /// <summary>In kilograms: what a thing thrown or driven into him loses of its speed.</summary>
    private const float BodyMass = 70;

    /// <summary>
    /// Must stay above Models, whose initialiser reads it; static fields are set in the order they
    /// are written.
    /// </summary>
    private static readonly People Data = GameData.Load<People>("World/people.json");
    private static readonly ClipLibrary Gaits = ClipLibrary.Load("Animations/walkers.json");

    /// <summary>
    /// A look takes its kind's build, so meshes fit the figure that AddBody makes from the same
    /// build. ModelAhead touches this field on a pool thread, which runs this class's static
    /// initialisers there. Should another thread need them meanwhile, the runtime makes it wait, so
    /// nothing is modelled twice.
    /// </summary>
    private static readonly Dictionary<string, FigureModel[]> Models = Data.Kinds.ToDictionary(
        kind => kind.Key,
        kind => kind.Value.Looks.Select(look => new FigureModel(look with { Build = kind.Value.Build })).ToArray()
    );

    /// <summary>
    /// Walker swaps the clip under the name "Walk" for a kind's gaits, so that name must match the
    /// one in the override.
    /// </summary>
    private static readonly AnimatorController Walking = AnimatorController.Of(
        Common["Idle"],
        Common["Walk"],
        Common["Flee"],
        Common["Scared"],
        Common["Held"],
        Common["Shocked"]
    );

    /// <summary>
    /// Idle is the base state; each other clip is tied to a key that SimplePedestrianBrain defines,
    /// so the names cannot drift apart.
    /// </summary>
    private static readonly AnimatorController Standing = new(
        new AnimatorLayer()
            .State("Idle", Common["Idle"])
            .While(SimplePedestrianBrain.ShockedAnimatorKey, Common["Shocked"])
            .While(SimplePedestrianBrain.GrabbedAnimatorKey, Common["Held"])
            .While(SimplePedestrianBrain.ScaredAnimatorKey, Common["Scared"])
            .While(SimplePedestrianBrain.TalkingAnimatorKey, Common["Talk"])
            .While(SimplePedestrianBrain.DancingAnimatorKey, Common["Dance"])
            .While(SimplePedestrianBrain.CheeringAnimatorKey, Common["Cheer"])
            .While(SimplePedestrianBrain.TrainingAnimatorKey, Common["Train"])
    );

    /// <summary>
    /// Reads the people and models their looks on another thread while the game starts, since the city's first frame
    /// needs them and none of it needs an engine.
    /// </summary>
    public static void ModelAhead() => ThreadPool.QueueUserWorkItem(static _ => _ = Models.Count);

    /// <summary>A kind is listed as often as it is to be met.</summary>
    public static IReadOnlyList<Template<Walker>> Walkers =>
        [.. Data.Walkers.Select(kind => (Template<Walker>)(() => Walker(kind)))];

    /// <summary>
    /// A property, because Walking and Standing use it while they are initialised; a static field
    /// written here would still be null then.
    /// </summary>
    private static ClipLibrary Common => ClipLibrary.Common;

    /// <summary>
    /// Names are looked up only when a template runs, so one that is missing from Kinds throws at
    /// the first such person and not at installation.
    /// </summary>
    public static IInstaller Installer() =>
        new PedestrianServiceInstaller(
            [.. Data.CrowdMembers.Select(kind => (Template<IEntity>)(() => CrowdMember(kind)))],
            Data.Battles
        );

    private static Walker Walker(string name)
    {
        var kind = Data.Kinds[name];
        var root = new Transform("Walker") { Layer = Layers.People };
        var (figure, collider, ragdoll, skins) = AddBody(root, name);
        var animator = figure.Animate(Walking);
        var body = figure.Transform.Add(new WalkerRagdoll(animator, ragdoll));
        // Makes one variant of Walking per gait: a kind with three gaits gets three controllers
        // that differ only in their walk.
        figure.Transform.Add(
            new AnimatorOverrideSetter(
                animator,
                [.. kind.Gaits.Select(gait => Walking.Override(("Walk", Gaits[gait])))]
            )
        );
        root.Add(new PedestrianSkinTransfer(skins));

        var surroundings = root.AddChild("Surroundings");
        // Reacts to the hero's layer alone, and is enabled only for kinds whose config has
        // ScareOctopus set. It sits on a child, apart from the body's capsule.
        surroundings.Add(
            new SphereCollider(ScareRadius)
            {
                IsTrigger = true,
                IsEnabled = kind.Config.ScareOctopus,
                Detects = LayerMask.Of(Layers.Hero),
            }
        );
        surroundings.Add(new EntityTrigger());

        // Gets the body's capsule but not the scare sphere, which is no part of his solid shape.
        var walker = root.Add(new Walker(body, [collider]) { WalkSpeed = kind.WalkSpeed });
        Entity.AddTo(root, new PedestrianInstaller(kind.Config, GrabPoint(figure), figure[Bone.Hips]));
        return walker;
    }

    private static Entity CrowdMember(string name)
    {
        var root = new Transform("Crowd member") { Layer = Layers.People };
        var (figure, _, _, skins) = AddBody(root, name);
        figure.Animate(Standing);
        root.Add(new SkinChanger(skins));
        // The with expression copies the config, so the kind's shared record keeps its own entity
        // type for walkers.
        var config = Data.Kinds[name].Config with { EntityType = EntityType.SpecialPedestrian };
        return Entity.AddTo(root, new SimplePedestrianInstaller(config, GrabPoint(figure), figure[Bone.Hips]));
    }

    /// <summary>
    /// Leaves animation to the caller, since walkers and crowd members use different controllers.
    /// The returned skins likewise go into a different component for each.
    /// </summary>
    private static (Figure, Collider, Ragdoll, SkinTransfer) AddBody(Transform root, string name)
    {
        var build = Data.Kinds[name].Build;
        var figure = new Figure(root, build);
        // The root is at the feet, so the capsule is raised by half its height: a build 1.8 high
        // has its centre at 0.9.
        var collider = root.Add(
            new CapsuleCollider(BodyRadius, build.Height) { Center = Vector3.Up * build.Height / 2 }
        );
        // Kinematic from the start, so that physics does not topple a person who is walking or
        // standing.
        var ragdoll = figure.AddRagdoll(collider, root.Add(new Rigidbody { Mass = BodyMass, IsKinematic = true }));
        root.Add(new CollisionDetector());
        // The figure wears all of its kind's looks at once, one SkinData for each: three looks
        // make three worn transforms to choose from.
        var skins = figure.Transform.Add(
            new SkinTransfer([.. Models[name].Select(model => new SkinData([figure.Wear(model).Transform]))])
        );
        return (figure, collider, ragdoll, skins);
    }

    private static Transform GrabPoint(Figure figure) => figure.Socket("Grab point", Bone.Spine, Vector3.Up * 0.2f);

    /// <summary>
    /// Every name in Walkers and CrowdMembers has to be a key of Kinds.
    /// </summary>
    private sealed record People(
        PedestrianEnemiesConfig Battles,
        IReadOnlyList<string> Walkers,
        IReadOnlyList<string> CrowdMembers,
        IReadOnlyDictionary<string, Kind> Kinds
    );

    /// <summary>People of one build and temper.</summary>
    /// <param name="Gaits">The walking clips that they draw from.</param>
    private sealed record Kind(PedestrianConfig Config, IReadOnlyList<string> Gaits, IReadOnlyList<FigureLook> Looks)
    {
        /// <summary>
        /// Stays standard for a kind whose data gives no build.
        /// </summary>
        public Proportions Build { get; init; } = Proportions.Standard;

        /// <summary>In metres per second.</summary>
        public float WalkSpeed { get; init; } = 1.5f;
    }
}
