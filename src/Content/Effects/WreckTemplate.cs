/*
 * Assembles a wreck as one transform with a body, a collider, a navigation obstacle, a renderer
 * and a smouldering child, and hands back its BrokenCar. The two hull meshes are built once, when
 * the class is initialised, and shared by the wrecks. BuildHull shapes both, so that the shadow
 * follows the visible hull.
 */
using Game.Combat.Effects;
using Platform.Navigation;
using Platform.Particles;
using Platform.Physics;

namespace Content.Effects;

/// <summary>The burnt-out hull that an exploded car leaves. Its origin is on the ground, like a car's.</summary>
internal static class WreckTemplate
{
    private static readonly Mesh Hull = BuildHull(castsOnly: false);

    /// <summary>Its shell, pillars and roof alone: the wheels, panels and embers lie within the shadow that those cast.</summary>
    private static readonly Mesh HullShadow = BuildHull(castsOnly: true);

    public static BrokenCar Build()
    {
        var root = new Transform("Wreck") { Layer = Layers.Cars };
        // Made first, because the obstacle and the BrokenCar both take it.
        var body = root.Add(new Rigidbody { Mass = 900f });
        root.Add(new BoxCollider(new Vector3(1.9f, 1.1f, 4.2f)) { Center = Vector3.Up * 0.6f });
        root.Add(new NavObstacle(body) { Size = new(1.9f, 4.2f), Height = 1.4f });
        root.Add(new MeshRenderer(Hull) { ShadowMesh = HullShadow });
        root.AddChild("Fire", new Vector3(0f, 0.8f, 0.4f)).Add(new ParticleSystem(StreetEffects.Smoulder));
        return root.Add(new BrokenCar(body));
    }

    private static Mesh BuildHull(bool castsOnly)
    {
        var (charred, rust, ember) = (Ingredients.Soot, Color.Hex(0x7A4630), Paint.Glowing(Ingredients.Flame));
        // The shell's top is at 0.5 + 0.65 / 2 = 0.825, and the ember slab, from 0.79 to 0.85,
        // shows 0.025 above it.
        var (middle, size) = (new Vector3(0f, 0.5f, 0f), new Vector3(1.9f, 0.65f, 4.2f));
        var mesh = castsOnly
            ? new MeshBuilder().Box(charred, middle, size)
            : new MeshBuilder()
                .BevelledBox(charred, middle, size, 0.16f)
                .Box(ember, new(0f, 0.82f, 1.35f), new(1f, 0.06f, 0.8f))
                .Box(charred.Darker(0.5f), new(0f, 0.85f, -0.3f), new(1.5f, 0.1f, 1.9f));
        mesh.Mirrored(side =>
        {
            // The pillars start at 0.8, just inside the shell, so no gap shows at their feet.
            side.Cylinder(charred, new(0.85f, 0.8f, 0.8f), new(0.68f, 1.3f, 0.3f), 0.06f, 4)
                .Cylinder(charred, new(0.85f, 0.8f, -1.4f), new(0.68f, 1.36f, -1f), 0.06f, 4);
            if (!castsOnly)
            {
                side.Box(rust, new(0.95f, 0.52f, -0.2f), new(0.05f, 0.4f, 1.2f))
                    .Cylinder(rust, new(0.75f, 0.3f, 1.3f), new(1f, 0.3f, 1.3f), 0.26f, 6)
                    .Cylinder(rust, new(0.75f, 0.3f, -1.3f), new(1f, 0.3f, -1.3f), 0.26f, 6);
            }
        });
        using (mesh.At(new(0f, 1.34f, -0.35f), Rotations.Euler(4f, 0f, 5f)))
        {
            mesh.Box(charred, Vector3.Zero, new(1.5f, 0.08f, 1.5f));
        }
        // This raised panel is outside the castsOnly test, so it is in the shadow mesh too.
        using (mesh.At(new(0f, 1.2f, 1.3f), Rotations.Euler(-48f, 0f, 8f)))
        {
            mesh.Box(rust, Vector3.Zero, new(1.5f, 0.06f, 1.1f));
        }
        return mesh.Build();
    }
}
