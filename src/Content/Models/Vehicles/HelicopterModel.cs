/*
 * Holds the helicopter's fixed meshes, a hull and a rotor, which are built once when the class is
 * first used, and makes a new cable mesh on each call for the given shoulder. The rotor is
 * modelled around its own origin, so it has to be placed at a hub to be drawn in position. The
 * paints are static fields read by the mesh initialisers, and must stay above them.
 */
using Platform.Visuals;

namespace Content.Models.Vehicles;

/// <summary>The helicopter's meshes: the hull around its origin, facing +z, and a rotor that turns about y.</summary>
internal static class HelicopterModel
{
    private static readonly Paint Shell = new(Color.Hex(0xF2582E), Gloss: 0.5f);
    private static readonly Color Cream = Color.Hex(0xFFF3DC);
    private static readonly Color Iron = Color.Hex(0x2E3650);
    private static readonly Paint Glass = Paint.Glossy(Color.Hex(0x2F4F80));

    /// <summary>
    /// Also the upper end of the mast in Hull, so moving it stretches the mast.
    /// </summary>
    public static Vector3 MainHub => new(0, 2.35f, 0);
    public static Vector3 TailHub => new(0.3f, 1.7f, -7.1f);

    /// <summary>
    /// The solids overlap, and whichever lies outermost shows: the glass reaches z = 3.05 against
    /// the shell's 2.9, and the cream belly y = -1.55 against -1.5. The cream ring follows the tail
    /// boom, whose radius at z = -4.4 is 0.485, and stays about 0.05 outside it.
    /// </summary>
    public static Mesh Hull { get; } =
        new MeshBuilder()
            .Ellipsoid(Shell, Vector3.Zero, new(1.5f, 1.5f, 2.9f), 10, 6)
            .Ellipsoid(Glass, new(0, 0.3f, 1.35f), new(1.25f, 1.1f, 1.7f), 10, 6)
            .Ellipsoid(Cream, new(0, -0.45f, 0.1f), new(1.5f, 1.1f, 2.85f), 10, 6)
            .BevelledBox(Cream, new(0, 1.5f, -0.5f), new(1.3f, 0.8f, 2.6f), 0.25f)
            .Cylinder(Iron, new(0, 1.8f, 0), MainHub, 0.16f, 6)
            .Cone(Shell, new(0, 0.3f, -2f), new(0, 0.8f, -6.8f), 0.75f, 0.22f, 6)
            .Cone(Cream, new(0, 0.55f, -4.4f), new(0, 0.63f, -5.2f), 0.53f, 0.45f, 6)
            .Extrude(
                Shell,
                Vector3.Right * 0.16f,
                new(-0.08f, 0.6f, -6.1f),
                new(-0.08f, 2.3f, -7f),
                new(-0.08f, 2.3f, -7.6f),
                new(-0.08f, 0.6f, -7.1f)
            )
            .Box(Cream, new(0, 0.75f, -5.9f), new(2.4f, 0.1f, 0.6f))
            .Sphere(Paint.Glowing(Color.Hex(0xFF3B3B)), new(0, 2.4f, -7.3f), 0.16f, 6, 4)
            .Mirrored(side =>
                side.Cylinder(Iron, new(1.25f, -2f, -1.8f), new(1.25f, -2f, 1.8f), 0.1f, 5)
                    .Cylinder(Iron, new(1.25f, -2f, 1.8f), new(1.25f, -1.7f, 2.4f), 0.1f, 5)
                    .Cylinder(Iron, new(1.25f, -2f, 1f), new(0.7f, -1.1f, 1f), 0.08f, 5)
                    .Cylinder(Iron, new(1.25f, -2f, -1f), new(0.7f, -1.1f, -1f), 0.08f, 5)
                    .Box(Glass, new(1.3f, 0.45f, -0.5f), new(0.25f, 0.6f, 0.9f))
            )
            .Build();

    /// <summary>Six metres from hub to tip.</summary>
    public static Mesh Rotor { get; } = BuildRotor();

    /// <summary>Two cables that hang from the hull and part towards a pair of shoulders.</summary>
    public static Mesh Cables(Vector3 rightShoulder) =>
        new MeshBuilder().Mirrored(side => side.Cylinder(Iron, new(0.3f, -1.3f, 0), rightShoulder, 0.07f, 5)).Build();

    private static Mesh BuildRotor()
    {
        var mesh = new MeshBuilder().Sphere(Iron, Vector3.Zero, 0.35f, 6, 4);
        for (var blade = 0; blade < 4; blade++)
        {
            // Disposed after each blade, so the quarter turns do not add up. The blade runs from 0
            // to 5.2 and its coloured tip from there to 6.
            using var _ = mesh.At(Vector3.Zero, Rotations.Yaw(blade * 90));
            mesh.Box(Iron, Vector3.Forward * 2.6f, new(0.45f, 0.08f, 5.2f))
                .Box(Color.Hex(0xFFCF32), Vector3.Forward * 5.6f, new(0.45f, 0.08f, 0.8f));
        }

        return mesh.Build();
    }
}
