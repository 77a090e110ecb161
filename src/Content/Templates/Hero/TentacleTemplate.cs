using Content.Effects;
using Content.Models.Hero;
using Game.Foundation.Space;
using Game.Hero.Feedback;
using Game.Hero.Tentacles;
using Game.Hero.Tentacles.Stepping;
using Platform.Particles;

namespace Content.Templates.Hero;

/// <summary>One working tentacle of the hero, with its scope, rays, movers and effects. Its object stays at his root.</summary>
internal sealed class TentacleTemplate
{
    /// <summary>Rays start this far from his middle: inside his collider, and so never inside a wall.</summary>
    private const float Hip = 0.6f;
    private const float RayLength = 12f;

    private readonly Transform _root;
    private readonly TentacleData _data;
    private readonly Vector3 _side;

    public TentacleTemplate(Transform hero, TentacleType type, Transform socket)
    {
        _root = hero.AddChild(type.ToString());
        _data = GameData.Load<TentacleData>(Arms.LeftFirst.Contains(type) ? "Hero/arm.json" : "Hero/leg.json");
        Model = new TentacleModel(_root, TentacleLook.Steel);
        Tentacle = _root.Add(
            new Tentacle
            {
                Type = type,
                StartAnchor = Model.Start.Add(new StartPointAnchor()),
                MiddlePoint = Model.Middle,
                EndPoint = Model.End,
                Hand = Model.Hand,
                Blocks = Model.BlockTransforms(),
                Vfx = _root.Add(new TentacleFX(Model.End.Add(Trails.Tentacle()))),
            }
        );
        _side = new Vector3(Tentacle.IsLeft ? -1f : 1f, 1f, 1f);
        Tentacle.StartAnchor.SetAnchor(socket);

        _root.Add(new StepEffect(AddGroundMover(), AddBuildingMover()));
        AddSpark(Model.End);
        AddSpark(Model.Blocks[Model.Blocks.Count / 2].Transform);
        _root.Add(
            new ObjectScope(new TentacleInstaller(Tentacle, Tentacle.IsLeft ? _data.Poses.Mirrored() : _data.Poses))
        );
    }

    public TentacleModel Model { get; }

    public Tentacle Tentacle { get; }

    private static void AddSpark(Transform place) =>
        place.Add(new Spark(place.Add(new ParticleSystem(HeroEffects.ArmSparks) { PlaysWhenShown = false })));

    private Ray AddRay(Transform parent, Vector3 origin, Vector3 direction, LayerMask layers) =>
        parent.AddChild("Ray", origin * _side).Add(new Ray(direction * _side, layers, RayLength));

    private TentacleGroundMover AddGroundMover()
    {
        var hip = Vector3.Right * Hip;
        var toFooting = _data.Footing + Vector3.Down * HeroTemplate.Config.Height - hip;
        Ray[] footholds =
        [
            AddRay(_root, _data.Footing, Vector3.Down, HeroTemplate.Ground),
            AddRay(_root, hip, toFooting, HeroTemplate.Ground),
            AddRay(_root, Vector3.Zero, Vector3.Down, HeroTemplate.Ground),
        ];

        // Both arms come down at once when a sprint begins; with one of them ahead, they are in step from the start.
        if (Tentacle.Type == TentacleType.RightArm)
        {
            footholds = [footholds[0], .. footholds];
        }

        // One feels the ground under the wrist, the other a wall that the wrist is pressed against.
        Ray[] contacts =
        [
            AddRay(
                Model.Hand.Transform,
                Vector3.Forward * (_data.Ground.HitOffset.Y - 0.1f),
                Vector3.Forward,
                HeroTemplate.Ground
            ),
            AddRay(Model.Hand.Transform, Vector3.Back * 0.1f, Vector3.Forward, HeroTemplate.Ground),
        ];
        var mover = _root.Add(
            new TentacleGroundMover(Tentacle, _data.Ground, footholds, contacts) { IsEnabled = false }
        );
        footholds[0].Transform.Add(new StrideLead(mover, _data.Footing * _side));
        return mover;
    }

    private TentacleBuildingMover AddBuildingMover()
    {
        Ray[] rays =
        [
            AddRay(_root, Vector3.Right * Hip, new Vector3(0.42f, 0.22f, 1f), HeroTemplate.Walls),
            AddRay(_root, Vector3.Right * Hip, new Vector3(0.3f, -0.1f, 1f), HeroTemplate.Walls),
            AddRay(_root, Vector3.Zero, new Vector3(-0.2f, -0.3f, 1f), HeroTemplate.Walls),
        ];
        return _root.Add(new TentacleBuildingMover(Tentacle, rays, _data.WallReach) { IsEnabled = false });
    }
}

/// <summary>The tuning of the right arm or the right leg, which the left one mirrors.</summary>
/// <param name="Footing">Where the claw stands when the hero does, in metres from his root as seen from above.</param>
/// <param name="WallReach">Its reach on a wall, in metres.</param>
public sealed record TentacleData(
    TentaclesStatesConfig Poses,
    GroundSteppingConfig Ground,
    Vector3 Footing,
    float WallReach
);
