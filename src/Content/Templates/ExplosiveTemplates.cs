/*
 * Supplies the installers for explosions and for the hero's grenades. The grenade installer
 * receives the Grenade method itself, not a finished object, so it can build an entity whenever it
 * calls it. Those grenades share GrenadeMesh, which is modelled once when the class is
 * initialised, while each gets its own collider, body and trail.
 */
using Content.Effects;
using Game.Combat.Damage;
using Game.Combat.Explosions;
using Game.Combat.Grenades;
using Platform.Physics;
using Platform.Visuals;

namespace Content.Templates;

/// <summary>The city's explosions, and the hero's grenade.</summary>
internal static class ExplosiveTemplates
{
    private const float Radius = 0.34f;

    public static readonly Mesh GrenadeMesh = BuildGrenadeMesh();

    public static IInstaller Explosions() =>
        new ExplosionInstaller(GameData.Load<ExplosionConfig>("Combat/explosion.json"));

    public static IInstaller Grenades() => new GrenadeServiceInstaller(Grenade);

    private static Entity Grenade()
    {
        var root = new Transform("Grenade") { Layer = Layers.HeroMissile };
        root.Add(new MeshRenderer(GrenadeMesh));
        root.Add(new SphereCollider(Radius));
        root.Add(new Rigidbody { Mass = 0.15f, ContinuousCollision = true });
        root.Add(Trails.Grenade());
        // The detector is added to the root while the arguments are evaluated, so it is in place
        // before the entity is.
        return Entity.AddTo(root, new GrenadeObjectInstaller(root.Add(new CollisionDetector()), grabPoint: root));
    }

    private static Mesh BuildGrenadeMesh()
    {
        var shell = Paint.Glossy(Color.Hex(0x2E3A5C));
        var brass = Paint.Glossy(Color.Hex(0xE0A93B));
        var core = Paint.Glowing(Color.Hex(0xFF7A2B));
        // The core's radius is 0.35 against the shell's 0.34; without that extra 0.01 the glowing
        // band would lie hidden inside the sphere.
        var mesh = new MeshBuilder()
            .Sphere(shell, Vector3.Zero, Radius, 10, 6)
            .Cylinder(core, Vector3.Down * 0.05f, Vector3.Up * 0.05f, Radius + 0.01f, 10)
            .Cylinder(brass, Vector3.Up * 0.28f, Vector3.Up * 0.42f, 0.13f)
            .Cylinder(brass, Vector3.Down * 0.28f, Vector3.Down * 0.36f, 0.15f)
            .Sphere(Paint.Glowing(Color.Hex(0xFF3B3B)), Vector3.Up * 0.45f, 0.08f, 6, 4);
        for (var clamp = 0; clamp < 5; clamp++)
        {
            // Five clamps 72 degrees apart (0, 72, 144, 216, 288) close the circle. Disposing the
            // placement after each pass keeps the yaws from adding up.
            using var _ = mesh.At(Vector3.Zero, Rotations.Yaw(clamp * 72));
            mesh.Box(brass, Vector3.Forward * (Radius - 0.02f), new(0.09f, 0.24f, 0.09f));
        }

        return mesh.Build();
    }
}
