using Game.Foundation.Entities;
using Game.Foundation.Triggers;
using Game.World.Waypoints;
using Platform.Physics;

namespace Content.Templates;

/// <summary>The golden beacon at which a mission begins, and the arrow that points at things.</summary>
internal static class WaypointTemplates
{
    private const float RingRadius = MissionWaypoint.DefaultRadius;
    private const int RingSides = 20;
    private const float VolumeHeight = 8f;

    private static readonly Color Gold = Color.Hex(0xFFCF32);

    // Darker than the light that it hangs in, which would swallow gold.
    private static readonly Paint Ember = new(Color.Hex(0xF2640F), Glow: 0.4f, Gloss: 1f);

    private static readonly Mesh Ring = new MeshBuilder()
        .Torus(Paint.Glowing(Gold), Vector3.Up * 0.25f, RingRadius, 0.16f, RingSides)
        .Build();

    private static readonly Mesh Light = BuildLight();

    private static readonly Mesh Pointer = new MeshBuilder()
        .Cone(Ember, Vector3.Up, Vector3.Zero, 0.85f, 0f, sides: 6)
        .Cylinder(Ember, Vector3.Up, Vector3.Up * 1.9f, 0.36f, sides: 6)
        .Build();

    public static MissionWaypoint Beacon()
    {
        var root = new Transform("Waypoint");
        root.Add(new MeshRenderer(Ring) { CastsShadow = false });
        root.AddChild("Light").Add(new MeshRenderer(Light) { Material = Material.Additive, CastsShadow = false });
        AddArrow(root, height: 2.4f);
        return AddWaypoint(root);
    }

    public static MissionWaypoint Arrow()
    {
        var root = new Transform("Arrow");
        AddArrow(root, height: 0f);
        return AddWaypoint(root);
    }

    private static MissionWaypoint AddWaypoint(Transform root)
    {
        // It waits for the hero alone, so it watches only his layer, not the crowds and the fallen that gather in it.
        var volume = root.Add(
            new CapsuleCollider(MissionWaypoint.DefaultRadius, VolumeHeight)
            {
                IsTrigger = true,
                Detects = LayerMask.Of(Layers.Hero),
            }
        );
        return root.Add(new MissionWaypoint(root.Add(new EntityTrigger()), volume));
    }

    private static void AddArrow(Transform root, float height)
    {
        var arrow = root.AddChild("Pointer", Vector3.Up * height);
        arrow.Add(new MeshRenderer(Pointer));
        arrow.Add(new MissionArrowWaypointAnimator(maxYOffset: 0.8f, duration: 1.2f));
    }

    /// <summary>A low glow on the ring, and a thin shaft that shows above the roofs.</summary>
    private static Mesh BuildLight()
    {
        var mesh = new MeshBuilder();
        AddGlow(RingRadius, height: 3f, strength: 0.4f);
        AddGlow(0.9f, height: 60f, strength: 0.22f);
        return mesh.Build();

        void AddGlow(float radius, float height, float strength)
        {
            var foot = Solids.Circle(Vector3.Zero, radius, RingSides);
            for (var side = 0; side < RingSides; side++)
            {
                var (from, to, rise) = (foot[side], foot[(side + 1) % RingSides], Vector3.Up * height);
                mesh.Gradient(Gold.WithAlpha(strength), Gold.WithAlpha(0f), from, from + rise, to + rise, to);
            }
        }
    }
}
