using Content.Models.Figures;

namespace Content.Models.Hero;

/// <summary>The pack on the hero's back, which is what the player looks at most: a glowing core between four sockets.</summary>
public static class Harness
{
    public static readonly Paint Iron = new(Color.Hex(0x232946), Gloss: 0.5f);
    public static readonly Paint Brass = new(Color.Hex(0xFF9A26), Glow: 0.3f, Gloss: 1f);
    public static readonly Paint Light = Paint.Glowing(Color.Hex(0x52F0FF));

    /// <summary>On the spine, for the right side.</summary>
    public static readonly Vector3 ArmSocket = new(0.25f, 0.42f, -0.3f);
    public static readonly Vector3 LegSocket = new(0.25f, 0.08f, -0.3f);

    private static readonly Paint Steel = Paint.Glossy(Color.Hex(0x9AA8C2));

    public static FigureModel Model { get; } = new(HeroFigure.Build, Sculpt, castsBoxes: false);

    private static void Sculpt(Sculptor sculptor)
    {
        sculptor
            .On(Bone.Spine)
            .Add(mesh => mesh.BevelledBox(Iron, new(0f, 0.25f, -0.28f), new(0.46f, 0.52f, 0.26f), 0.06f))
            .At(0f, 0.25f, -0.4f, pitch: -90f)
            .Add(Core)
            .OnBoth(Bone.Spine)
            .Add(mesh => mesh.Sphere(Brass, ArmSocket, 0.135f).Sphere(Brass, LegSocket, 0.135f));
    }

    private static void Core(MeshBuilder mesh)
    {
        mesh.Lathe(Steel, Vector3.Zero, 12, new(0.235f, 0f), new(0.215f, 0.07f), new(0.18f, 0.07f))
            .Ellipsoid(Light, Vector3.Up * 0.06f, new Vector3(0.17f, 0.09f, 0.17f), sides: 12)
            .Ellipsoid(Paint.Glowing(Color.White), Vector3.Up * 0.12f, new Vector3(0.085f, 0.045f, 0.085f));
        for (var clamp = 0; clamp < 3; clamp++)
        {
            using var _ = mesh.At(Vector3.Zero, Rotations.Yaw(120f * clamp));
            mesh.Box(Iron, new Vector3(0f, 0.08f, 0.18f), new Vector3(0.06f, 0.08f, 0.12f));
        }
    }
}
