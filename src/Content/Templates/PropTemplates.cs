using Content.City;
using Content.Models.Props;
using Game.Combat.Damage;
using Game.World.Props;
using Platform.Physics;
using Platform.Visuals;

namespace Content.Templates;

/// <summary>The props, and their places in the city.</summary>
public static class PropTemplates
{
    private const float DrawDistance = 130f;

    /// <summary>Hands the kinds out in turn, so that neighbours differ.</summary>
    public static void AddTo(Transform scene, IEnumerable<Spot> spots)
    {
        var kinds = Enum.GetValues<PropKind>();
        var container = scene.AddChild("Props").Add(new PropsContainer());
        foreach (var (index, spot) in spots.Index())
        {
            Prop(kinds[index % kinds.Length], spot).Transform.SetParent(container.Transform);
        }

        container.Find();
    }

    /// <summary>A prop standing on a spot; its origin is its middle.</summary>
    public static IEntity Prop(PropKind kind, Spot spot)
    {
        var tuning = GameData.Load<Dictionary<PropKind, Tuning>>("World/props.json")[kind];
        var mesh = PropModels.Of(kind);
        var root = new Transform(kind.ToString())
        {
            Layer = Layers.Props,
            Position = spot.Position + Vector3.Up * mesh.Bounds.Center.Y,
            Rotation = Rotations.Yaw(spot.Yaw),
        };
        root.AddChild("Model", -mesh.Bounds.Center).Add(new MeshRenderer(mesh) { DrawDistance = DrawDistance });
        root.Add(new BoxCollider(mesh.Bounds.Size));
        root.Add(
            new Rigidbody
            {
                Mass = tuning.Mass,
                Friction = 1.2f,
                Bounciness = 0.25f,
                LinearDamping = 0.15f,
                ContinuousCollision = true,
            }
        );
        root.Add(new CollisionDetector());
        var grabPoint = root.AddChild("Grab point", Vector3.Back * mesh.Bounds.Size.Z * 0.4f);
        return Entity.AddTo(root, new PropsObjectInstaller(grabPoint, root, tuning.Force));
    }

    /// <param name="Mass">In kilograms.</param>
    /// <param name="ThrowSpeed">Metres per second after a throw of strength 1.</param>
    private sealed record Tuning(float Mass, float ThrowSpeed)
    {
        public float Force => Mass * ThrowSpeed / Engine.FrameSeconds;
    }
}
