/*
 * Draws the blocks that tentacles are built from, in a choice of shapes that share one signature
 * so that any can be handed to TentacleLook.Of. That method calls the shape once, turned so that y
 * lies along the tentacle, and measures the result for the plain rod that stands in at a distance.
 * Most shapes thread their plates on a Cable, and TentaclePaints supplies the colours.
 */
namespace Content.Models.Hero;

/// <summary>The shapes of a tentacle's blocks, each from -0.1 to 0.1 along y.</summary>
internal static class TentacleBlocks
{
    public static void Beads(MeshBuilder mesh, TentaclePaints paints) =>
        Cable(mesh, paints.Light, 0.13f).Ellipsoid(paints.Plate, Vector3.Zero, new(0.27f, 0.075f, 0.27f), bands: 4);

    public static void Rings(MeshBuilder mesh, TentaclePaints paints) =>
        Cable(mesh, paints.Light, 0.11f)
            .Lathe(
                paints.Plate,
                Vector3.Zero,
                8,
                new(0.2f, -0.04f),
                new(0.28f, -0.025f),
                new(0.28f, 0.025f),
                new(0.2f, 0.04f)
            );

    /// <summary>
    /// The lit strip is 0.44 wide against the brick's 0.42, so it stands out by 0.01 at either end;
    /// at equal widths the two faces would coincide.
    /// </summary>
    public static void Bricks(MeshBuilder mesh, TentaclePaints paints) =>
        Cable(mesh, paints.Joint, 0.16f)
            .Box(paints.Plate, Vector3.Zero, new(0.42f, 0.11f, 0.42f))
            .Box(paints.Light, Vector3.Zero, new(0.44f, 0.035f, 0.16f));

    /// <summary>
    /// The side rods run the block's full length, so they meet those of the next block.
    /// </summary>
    public static void Pistons(MeshBuilder mesh, TentaclePaints paints) =>
        Cable(mesh, paints.Plate, 0.19f)
            .Cylinder(paints.Joint, Vector3.Down * 0.02f, Vector3.Up * 0.02f, 0.25f, 6)
            .Mirrored(side => side.Cylinder(paints.Claw, new(0.23f, -0.1f, 0f), new(0.23f, 0.1f, 0f), 0.045f, 4));

    /// <summary>
    /// No Cable is needed, as the body itself reaches from -0.1 to 0.1.
    /// </summary>
    public static void Thorns(MeshBuilder mesh, TentaclePaints paints) =>
        mesh.Lathe(paints.Plate, Vector3.Zero, 6, new(0.17f, -0.1f), new(0.24f, 0.03f), new(0.17f, 0.1f))
            .Around(3, thorn => thorn.Cone(paints.Light, new(0f, 0.02f, 0.16f), new(0f, -0.07f, 0.46f), 0.06f, 0f, 4));

    public static void Suckers(MeshBuilder mesh, TentaclePaints paints) =>
        Cable(mesh, paints.Plate, 0.24f)
            .Mirrored(side => side.Ellipsoid(paints.Light, new(0.13f, 0f, 0.2f), new(0.085f, 0.045f, 0.07f), 6, 3));

    public static void Crystals(MeshBuilder mesh, TentaclePaints paints) =>
        Cable(mesh, paints.Joint, 0.12f)
            .Lathe(paints.Light, Vector3.Zero, 5, new(0.05f, -0.09f), new(0.32f, 0f), new(0.05f, 0.09f));

    /// <summary>
    /// Spans the whole block, so that neighbouring blocks join up whatever gaps their plates leave.
    /// </summary>
    private static MeshBuilder Cable(MeshBuilder mesh, Paint paint, float radius) =>
        mesh.Cylinder(paint, Vector3.Down * 0.1f, Vector3.Up * 0.1f, radius);
}

/// <summary>The four colours of a set of tentacles.</summary>
public sealed record TentaclePaints(Paint Plate, Paint Joint, Paint Claw, Paint Light)
{
    /// <summary>
    /// Takes colours as hex numbers and gives each its finish: plate and claw glossy, joint plain,
    /// light glowing.
    /// </summary>
    public TentaclePaints(int plate, int joint, int claw, int light)
        : this(
            Paint.Glossy(Color.Hex(plate)),
            Color.Hex(joint),
            Paint.Glossy(Color.Hex(claw)),
            new Paint(Color.Hex(light), Glow: 0.8f, Gloss: 0.5f)
        ) { }
}
