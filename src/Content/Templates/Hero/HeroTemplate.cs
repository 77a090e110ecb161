/*
 * Builds the playable hero as one entity: a physical root, a body with its figure, four tentacles
 * and the parts that serve them. Order matters in Build: tentacles need the figure's sockets, the
 * rig needs the tentacles' claws, and the wardrobe dresses figure and tentacles together. Rays and
 * cameras are children of the root, so they travel with him. TentacleTemplate shares the layer
 * masks and Config, and HeroStandIn takes its height from Config too.
 */
using Content.City;
using Content.Effects;
using Content.Models.Figures;
using Content.Models.Hero;
using Content.Progression;
using Content.Screens.Hud;
using Content.Screens.Kit;
using Game.Combat.Enemies.Presentation;
using Game.Foundation.Space;
using Game.Foundation.Triggers;
using Game.Foundation.Vitality;
using Game.Hero;
using Game.Hero.Cameras;
using Game.Hero.Feedback;
using Game.Hero.Skins;
using Game.Hero.Tentacles;
using Platform.Cameras;
using Platform.Particles;
using Platform.Physics;

namespace Content.Templates.Hero;

/// <summary>The hero. His root floats at his height over the ground; his body and his tentacles move about it.</summary>
internal static class HeroTemplate
{
    /// <summary>
    /// Includes buildings as well as roads and roofs, so a ray cast for footing also stops at a
    /// wall. Walls leaves out the other two, so wall rays pass through them.
    /// </summary>
    public static readonly LayerMask Ground = LayerMask.Of(Layers.Road, Layers.Roof, Layers.Buildings);
    public static readonly LayerMask Walls = LayerMask.Of(Layers.Buildings);

    private const float Mass = 1000f;
    private const float Radius = 0.8f;
    private const float AwarenessRadius = 9f;

    // A street fight at five stars with four times its fighters puts about 800 limbs, props and cars within his reach.
    private const int AwarenessRoom = 2048;
    private const float HealthBarHeight = 1.9f;

    public static Game.Hero.CharacterConfig Config => GameData.Load<Game.Hero.CharacterConfig>("Hero/character.json");

    public static IInstaller Installer() => new OctopusServiceInstaller(Build);

    private static Octopus Build()
    {
        var root = new Transform("Hero") { Layer = Layers.Hero, Position = CityPlaces.HeroStart };
        AddPhysics(root);

        var body = root.AddChild("Body");
        var figure = new HeroFigure(body);
        // GetValues returns the types in ascending order of value, and the pairing below and
        // HeroRig both find tentacles by position in this array.
        TentacleTemplate[] tentacles =
        [
            .. Enum.GetValues<TentacleType>().Select(type => new TentacleTemplate(root, type, figure.SocketOf(type))),
        ];
        // Neighbours form the pairs: 0 with 1 and 2 with 3, matching the left-then-right order
        // that HeroRig expects of arms and of legs. Reordering TentacleType would pair the wrong
        // limbs.
        tentacles[0].Tentacle.PairWith(tentacles[1].Tentacle);
        tentacles[2].Tentacle.PairWith(tentacles[3].Tentacle);
        HeroRig.AddTo(body, figure.Figure, [.. tentacles.Select(tentacle => tentacle.Model.End)]);
        Wardrobe.Dress(figure, tentacles.Select(tentacle => tentacle.Model));
        AddControlLeads(figure.Figure);
        AddHealthBar(root);

        // Lowered by Height, the dust starts at ground level. It does not play on being shown, so
        // the hero's appearance raises none.
        var dust = root.AddChild("Slide dust", Vector3.Down * Config.Height);
        dust.Add(new SlideVFX(dust.Add(new ParticleSystem(HeroEffects.SlideDust) { PlaysWhenShown = false })));

        var health = GameData.Load<HealthConfig>("Hero/health.json");
        // AddRays and AddCameras run as arguments, so their child objects exist before the entity
        // is added to the root.
        Entity.AddTo(
            root,
            new OctopusObjectInstaller(Config, health, AddRays(root), AddCameras(root), center: root),
            new OctopusVFXInstaller(),
            new SkinObjectInstaller()
        );
        return root.Add(new Octopus());
    }

    // He works the tentacles through a lit lead from the pack to each wrist.
    private static void AddControlLeads(Figure figure)
    {
        // The side factor mirrors X: the plug sits at 0.22 on the right and -0.22 on the left.
        foreach (var (forearm, side) in (ReadOnlySpan<(Bone, float)>)[(Bone.ForearmLeft, -1f), (Bone.ForearmRight, 1f)])
        {
            // The first two points ride on the spine and the last two on the forearm, so the lead
            // bends as the arm moves. The renderer sits on the plug, and the line runs through the
            // points in the order passed to TentacleLine.
            var plug = figure.Socket("Lead", Bone.Spine, new Vector3(0.22f * side, 0.25f, -0.22f));
            var loop = figure.Socket("Lead", Bone.Spine, new Vector3(0.4f * side, 0.06f, -0.14f));
            var elbow = figure.Socket("Lead", forearm, new Vector3(0.06f * side, -0.02f, -0.1f));
            var wrist = figure.Socket("Lead", forearm, new Vector3(0.03f * side, -0.17f, -0.06f));
            var line = plug.Add(new LineRenderer { Width = 0.04f, Colors = new Gradient(Harness.Light.Color) });
            plug.Add(new TentacleLine(line, plug, loop, elbow, wrist));
        }
    }

    private static void AddHealthBar(Transform root)
    {
        var (bar, group) = HealthBarScreens.AddFloating(root, HealthBarHeight, Palette.Green);
        // Turned by itself towards the camera, since the bar hangs from the root and would
        // otherwise turn with him.
        bar.Transform.Add(new LookAtCamera());
        bar.Transform.Add(new PlayerHealthBarController(bar, group));
    }

    // The collider ends well above the ground, so that he strides over benches and bins instead of kicking them along.
    private static void AddPhysics(Transform root)
    {
        // Gravity is off because the root has to float at its height, and rotation is frozen so
        // that collisions cannot tip him over. Without friction he slides along what he touches
        // instead of catching on it.
        root.Add(
            new Rigidbody
            {
                Mass = Mass,
                UseGravity = false,
                FreezeRotation = true,
                ContinuousCollision = true,
                SweepsOnlyWhenFast = true,
                Friction = 0f,
            }
        );
        // The height includes the rounded ends, so the capsule runs from 0.8 below the root to 1.8
        // above it, just under the health bar at 1.9. Tentacle rays start up to 0.6 from the
        // middle, which must stay inside the radius of 0.8.
        root.Add(new CapsuleCollider(Radius, 2.6f) { Center = Vector3.Up * 0.5f });

        // A child of its own keeps this wide trigger apart from the solid capsule on the root.
        var awareness = root.AddChild("Awareness");
        awareness.Add(
            new SphereCollider(AwarenessRadius)
            {
                IsTrigger = true,
                OverlapRoom = AwarenessRoom,
                // A limb carries no entity to be aware of; a crowded fight puts hundreds of them round him.
                Detects = ~LayerMask.Of(Layers.Ragdoll),
            }
        );
        awareness.Add(new EntityTrigger());
    }

    // The roof ray starts high, so that it clears the edge while the forward ray still has the wall.
    private static CharacterRays AddRays(Transform root) =>
        new(
            root.AddChild("Ground ray").Add(new Ray(Vector3.Down, Ground, worldDirection: true)),
            root.AddChild("Forward ray").Add(new Ray(Vector3.Forward, Walls, distance: 7f)),
            root.AddChild("Roof ray", Vector3.Up * 3.4f)
                .Add(new Ray(new Vector3(0f, -0.5f, 0.5f), LayerMask.Of(Layers.Buildings, Layers.Roof), distance: 15f))
        );

    private static OctopusCameras AddCameras(Transform root)
    {
        // The shared point that the attack cameras look at, one metre above the root. The aims
        // below are offsets from it: the third-person view aims 8 metres ahead, so it looks past
        // him instead of at him.
        var followPoint = root.AddChild("Camera follow point", Vector3.Up);
        return new OctopusCameras(
            followPoint,
            HitOnGroundLeft: Add(new Vector3(-9f, 0.6f, -5f), aim: new Vector3(-1f, 0.6f, 2.2f), fieldOfView: 54f),
            HitOnGroundRight: Add(new Vector3(9f, 0.6f, -5f), aim: new Vector3(1f, 0.6f, 2.2f), fieldOfView: 54f),
            EachOther: Add(new Vector3(2.5f, -0.4f, -8.5f), aim: new Vector3(0f, 0.7f, 1.5f), fieldOfView: 46f),
            ThirdPersonView: Add(new Vector3(1.4f, 2f, -5.5f), aim: new Vector3(0f, 0f, 8f), fieldOfView: 60f)
        );

        // Cameras start disabled, so that building the hero does not take the view away from the
        // camera in use. Places are relative to the root; the two ground-hit shots mirror each
        // other in X, at -9 and 9.
        VirtualCamera Add(Vector3 place, Vector3 aim, float fieldOfView) =>
            root.AddChild("Attack camera", place)
                .Add(
                    new VirtualCamera
                    {
                        IsEnabled = false,
                        Priority = CameraTemplates.AttackPriority,
                        FieldOfView = fieldOfView,
                        BlendSeconds = 0.4f,
                        LookAt = followPoint,
                        Composer = new Composer { TrackedObjectOffset = aim, Damping = 0f },
                        AvoidsWalls = true,
                    }
                );
    }
}
