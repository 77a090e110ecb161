namespace Content.Models.Hero;

/// <summary>
/// The three meshes that a tentacle is made of, and a plain rod in a block's place for shadows and distant views. Each
/// runs along +z.
/// </summary>
public sealed record TentacleLook(Mesh Block, Mesh FarBlock, Mesh Finger, Mesh Hand)
{
    private const int Sides = 8;
    private const int FarSides = 6;

    private static readonly Quaternion AlongZ = Rotations.Euler(90f, 0f, 0f);

    /// <summary>Blued steel with brass claws, lit from within like the core.</summary>
    public static TentacleLook Steel { get; } =
        Armoured(Paint.Glossy(Color.Hex(0x8E9CC6)), Harness.Iron, Harness.Brass, Harness.Light);

    /// <summary>Overlapping plates round a lit cable, and a claw of three hooked fingers.</summary>
    public static TentacleLook Armoured(Paint plate, Paint joint, Paint claw, Paint light)
    {
        var block = PlatedBlock(plate, joint, light);
        return new(block, Rod(block, plate), HookedFinger(plate, joint, claw), Wrist(plate, joint, claw, light));
    }

    /// <summary>The same claw on blocks of another shape.</summary>
    public static TentacleLook Of(Action<MeshBuilder, TentaclePaints> block, TentaclePaints paints)
    {
        var mesh = new MeshBuilder();
        using (mesh.At(Vector3.Zero, AlongZ))
        {
            block(mesh, paints);
        }

        var built = mesh.Build();
        return Armoured(paints.Plate, paints.Joint, paints.Claw, paints.Light) with
        {
            Block = built,
            FarBlock = Rod(built, paints.Plate),
        };
    }

    // As thick as the block's narrower side, so that spikes and rods that stand out do not fatten its shadow. Its ends are left
    // open: each lies within the next block, the pack or the wrist, and a shadow map draws the far side of a rod seen end on.
    private static Mesh Rod(Mesh block, Paint paint)
    {
        var (size, mesh) = (block.Bounds.Size, new MeshBuilder());
        var radius = MathF.Min(size.X, size.Y) / 2f;
        using (mesh.At(block.Bounds.Center, AlongZ))
        {
            mesh.Tube(
                paint,
                Solids.Circle(Vector3.Down * size.Z / 2f, radius, FarSides),
                Solids.Circle(Vector3.Up * size.Z / 2f, radius, FarSides)
            );
        }

        return mesh.Build();
    }

    // The drawer stretches a block to six times its spacing, so a length of 0.2 laps a little over its neighbours.
    private static Mesh PlatedBlock(Paint plate, Paint joint, Paint light)
    {
        var mesh = new MeshBuilder();
        using var _ = mesh.At(Vector3.Zero, AlongZ);
        return mesh.Lathe(joint, Vector3.Zero, Sides, new(0.17f, -0.1f), new(0.185f, 0.1f))
            .Lathe(plate, Vector3.Zero, Sides, new(0.195f, -0.07f), new(0.24f, 0.02f), new(0.235f, 0.045f))
            .Tube(
                light,
                Solids.Circle(Vector3.Up * 0.016f, 0.25f, Sides),
                Solids.Circle(Vector3.Up * 0.04f, 0.25f, Sides)
            )
            .Build();
    }

    private static Mesh Wrist(Paint plate, Paint joint, Paint band, Paint light)
    {
        var mesh = new MeshBuilder();
        using var _ = mesh.At(Vector3.Zero, AlongZ);
        return mesh.Sphere(joint, Vector3.Down * 0.14f, 0.27f)
            .Lathe(plate, Vector3.Zero, 9, new(0.25f, -0.24f), new(0.33f, -0.1f), new(0.33f, 0.02f), new(0.2f, 0.12f))
            .Torus(band, Vector3.Down * 0.2f, 0.28f, 0.05f, sides: 9)
            .Ellipsoid(light, Vector3.Up * 0.12f, new Vector3(0.15f, 0.09f, 0.15f), bands: 4)
            .Build();
    }

    // It hinges at its origin and arches outwards, along +y, before it hooks back in.
    private static Mesh HookedFinger(Paint plate, Paint joint, Paint claw)
    {
        Vector3 knuckle = new(0f, 0.17f, 0.34f),
            bend = new(0f, 0.11f, 0.64f),
            tip = new(0f, -0.16f, 0.92f);
        return new MeshBuilder()
            .Cylinder(joint, Vector3.Left * 0.11f, Vector3.Right * 0.11f, 0.1f, sides: 6)
            .Cone(plate, Vector3.Zero, knuckle, 0.1f, 0.125f, sides: 4)
            .Cylinder(joint, knuckle + Vector3.Left * 0.105f, knuckle + Vector3.Right * 0.105f, 0.1f, sides: 6)
            .Cone(claw, knuckle, bend, 0.125f, 0.115f, sides: 4)
            .Sphere(claw, bend, 0.1f, sides: 4, bands: 3)
            .Cone(claw, bend, tip, 0.115f, 0f, sides: 4)
            .Build();
    }
}
