/*
 * Turns each PropKind into a finished mesh, assembled from coloured boxes, cylinders and other
 * simple solids. All the meshes are built together when the class is first used, by one private
 * method for each kind, and Of then only looks them up, so callers share one instance for each
 * kind. A frame opened with At moves and turns whatever is added until it is disposed, which is
 * why the builders hold it in a using variable and why the scope of that variable matters.
 */
using Platform.Visuals;

namespace Content.Models.Props;

/// <summary>The props' meshes. Each stands on its origin and faces +z.</summary>
internal static class PropModels
{
    private static readonly Color Iron = Color.Hex(0x39415A);
    private static readonly Color Steel = Color.Hex(0xB9C4D6);
    private static readonly Color Cream = Color.Hex(0xFFF3DC);
    private static readonly Color Timber = Color.Hex(0xD9A05B);
    private static readonly Color Warning = Color.Hex(0xFFCF32);

    /// <summary>
    /// Static fields initialise from top to bottom and the builders called here read the colours
    /// above, so those must stay ahead of this dictionary. A kind added to PropKind needs an entry
    /// here as well.
    /// </summary>
    private static readonly Dictionary<PropKind, Mesh> Meshes = new()
    {
        [PropKind.Crate] = Crate(),
        [PropKind.Barrel] = Barrel(),
        [PropKind.WheelieBin] = WheelieBin(),
        [PropKind.Skip] = Skip(),
        [PropKind.Postbox] = Postbox(),
        [PropKind.VendingMachine] = VendingMachine(),
        [PropKind.RoadBarrier] = RoadBarrier(),
        [PropKind.CableDrum] = CableDrum(),
    };

    /// <summary>
    /// Throws KeyNotFoundException for a kind that has no entry.
    /// </summary>
    public static Mesh Of(PropKind kind) => Meshes[kind];

    private static Mesh Crate()
    {
        var batten = Timber.Darker(0.3f);
        var mesh = new MeshBuilder();
        for (var plank = 0; plank < 4; plank++)
        {
            // The four courses are centred at 0.22, 0.54, 0.86 and 1.18, so they fill 0.06 to 1.34
            // without gaps and stay within the battens, which run from 0 to 1.4. The remainder is
            // taken before the product, so odd planks are lighter by 0.16.
            mesh.Box(Timber.Lighter(plank % 2 * 0.16f), new(0, 0.22f + plank * 0.32f, 0), new(1.28f, 0.32f, 1.28f));
        }

        for (var side = 0; side < 4; side++)
        {
            // Each quarter turn adds a single corner post, so four turns give four posts and none
            // twice. The cross battens are 1.04 long, which is 2 * 0.61 - 0.18, and just fit
            // between two posts.
            using var _ = mesh.At(Vector3.Up * 0.7f, Rotations.Yaw(side * 90));
            mesh.Box(batten, new(0.61f, 0, 0.61f), new(0.18f, 1.4f, 0.18f))
                .Box(batten, new(0, 0.61f, 0.61f), new(1.04f, 0.18f, 0.18f))
                .Box(batten, new(0, -0.61f, 0.61f), new(1.04f, 0.18f, 0.18f));
            // This frame sits inside that of the side, so z here runs out of the face being built.
            // The brace ends at 0.68, a little behind the battens' outer face at 0.70.
            using var brace = mesh.At(Vector3.Forward * 0.65f, Rotations.Euler(0, 0, 45));
            mesh.Box(batten.Lighter(0.1f), Vector3.Zero, new(1.55f, 0.17f, 0.06f));
        }

        return mesh.Build();
    }

    private static Mesh Barrel()
    {
        var paint = new Paint(Color.Hex(0xE2483D), Gloss: 0.4f);
        var mesh = new MeshBuilder()
            .Cylinder(paint, Vector3.Zero, Vector3.Up * 1.4f, 0.52f, 10)
            .Cylinder(Cream, Vector3.Up * 0.5f, Vector3.Up * 0.94f, 0.53f, 10)
            .Cylinder(Iron, new(0.24f, 1.4f, 0.1f), new(0.24f, 1.46f, 0.1f), 0.09f, 6)
            .Torus(paint.Color.Darker(0.3f), Vector3.Up * 1.4f, 0.51f, 0.06f, 10);
        // The lower two of the raised hoops hide the cream band's edges: one covers 0.44 to 0.51
        // where the band starts at 0.5, and the next begins at 0.94 where it ends.
        foreach (var height in new[] { 0f, 0.44f, 0.94f })
        {
            mesh.Cylinder(paint.Color.Darker(0.3f), Vector3.Up * height, Vector3.Up * (height + 0.07f), 0.57f, 10);
        }

        foreach (var yaw in new[] { 0, 180 })
        {
            // 0.72 is the middle of the cream band, and the 45 degrees about z stand the square on
            // its corner. The yellow square is smaller and 0.01 further out, which leaves an iron
            // rim 0.035 wide.
            using var _ = mesh.At(Vector3.Up * 0.72f, Rotations.Euler(0, yaw, 45));
            mesh.Box(Iron, Vector3.Forward * 0.5f, new(0.26f, 0.26f, 0.03f))
                .Box(Warning, Vector3.Forward * 0.51f, new(0.19f, 0.19f, 0.03f));
        }

        return mesh.Build();
    }

    private static Mesh WheelieBin()
    {
        var plastic = Color.Hex(0x3F8FDB);
        // The badge on the front drops 0.01 over its depth of 0.11 to follow the slope of the
        // wall, which leans out by 0.12 over a height of 1.25. Its cone has equal radii and three
        // sides, so it is really a triangular prism, 0.015 proud of the cream disc. The wheels'
        // centres lie at their radius, 0.2, so that they touch the ground.
        return new MeshBuilder()
            .Taper(plastic, Vector3.Zero, new(0.7f, 0.72f), Vector3.Up * 1.25f, new(0.92f, 0.96f))
            .Box(plastic.Darker(0.2f), Vector3.Up * 1.24f, new(1f, 0.12f, 1.04f))
            .Taper(Warning, Vector3.Up * 1.3f, new(1.03f, 1.08f), Vector3.Up * 1.46f, new(0.8f, 0.84f))
            .Box(Warning.Darker(0.25f), new(0, 1.35f, 0.55f), new(0.4f, 0.06f, 0.1f))
            .Cylinder(Iron, new(-0.36f, 1.28f, -0.58f), new(0.36f, 1.28f, -0.58f), 0.05f, 6)
            .Cylinder(Cream, new(0, 0.78f, 0.35f), new(0, 0.77f, 0.46f), 0.2f)
            .Cone(plastic.Darker(0.2f), new(0, 0.78f, 0.4f), new(0, 0.77f, 0.475f), 0.15f, 0.15f, 3)
            .Mirrored(side =>
                side.Cylinder(Iron, new(0.36f, 0.2f, -0.34f), new(0.49f, 0.2f, -0.34f), 0.2f)
                    .Cylinder(Steel, new(0.4f, 0.2f, -0.34f), new(0.51f, 0.2f, -0.34f), 0.08f, 6)
            )
            .Build();
    }

    private static Mesh Skip()
    {
        var paint = Color.Hex(0x35A06B);
        var mesh = new MeshBuilder()
            .Taper(paint, Vector3.Up * 0.2f, new(1.9f, 1f), Vector3.Up * 1.2f, new(2.1f, 1.25f))
            .Box(paint.Darker(0.25f), Vector3.Up * 1.22f, new(2.2f, 0.14f, 1.35f))
            .Box(Cream, new(0, 0.8f, 0.57f), new(0.62f, 0.34f, 0.08f))
            .Box(Iron, new(-0.53f, 1.34f, 0), new(1.02f, 0.1f, 1.3f))
            .Sphere(Iron.Lighter(0.15f), new(0.35f, 1.27f, 0.25f), 0.3f, 6, 4)
            .Sphere(Cream, new(0.75f, 1.27f, 0.3f), 0.24f, 6, 4)
            .Mirrored(side =>
                side.Box(paint.Darker(0.25f), new(1.06f, 0.85f, 0), new(0.16f, 0.2f, 0.9f))
                    .Taper(
                        paint.Darker(0.14f),
                        new(0.65f, 0.2f, 0),
                        new(0.12f, 1.1f),
                        new(0.65f, 1.16f, 0),
                        new(0.12f, 1.33f)
                    )
                    .Cylinder(Iron, new(0.72f, 0.13f, 0.38f), new(0.84f, 0.13f, 0.38f), 0.13f, 6)
                    .Cylinder(Iron, new(0.72f, 0.13f, -0.38f), new(0.84f, 0.13f, -0.38f), 0.13f, 6)
            );
        // The right-hand lid is hinged at its back edge: the box is centred 0.65 in front of the
        // frame's origin, half its own depth, so turning by -14 degrees lifts only the front, by
        // about 0.31. It comes last because the frame stays open until the method returns, and
        // anything added later would tilt with it.
        using var ajar = mesh.At(new(0.53f, 1.33f, -0.65f), Rotations.Euler(-14, 0, 0));
        return mesh.Box(Iron, Vector3.Forward * 0.65f, new(1.02f, 0.1f, 1.3f)).Build();
    }

    private static Mesh Postbox()
    {
        var paint = new Paint(Color.Hex(0xF28A2E), Gloss: 0.4f);
        // Each lathe profile is a list of radius and height pairs above its origin. The cap's last
        // point has radius 0, which closes it in a tip at 1.4 + 0.33 = 1.73.
        return new MeshBuilder()
            .Lathe(Iron, Vector3.Zero, 8, new(0.52f, 0), new(0.52f, 0.2f), new(0.44f, 0.3f))
            .Cylinder(paint, Vector3.Up * 0.3f, Vector3.Up * 1.4f, 0.44f)
            .Lathe(
                paint.Color.Darker(0.2f),
                Vector3.Up * 1.4f,
                8,
                new(0.54f, 0),
                new(0.54f, 0.1f),
                new(0.36f, 0.26f),
                new(0, 0.33f)
            )
            .Box(Iron, new(0, 1.2f, 0.4f), new(0.32f, 0.08f, 0.06f))
            .Box(Steel, new(0, 1.27f, 0.42f), new(0.36f, 0.04f, 0.12f))
            .Box(Cream, new(0, 0.82f, 0.4f), new(0.32f, 0.22f, 0.04f))
            .Extrude(
                Steel,
                Vector3.Forward * 0.01f,
                new(-0.16f, 0.93f, 0.42f),
                new(0.16f, 0.93f, 0.42f),
                new(0, 0.79f, 0.42f)
            )
            .Build();
    }

    private static Mesh VendingMachine()
    {
        int[] flavours = [0xFF6B57, 0xFFCF32, 0x7BE07B, 0x59C8FF, 0xFF9ED2];
        var paint = Color.Hex(0x8A55D6);
        // The two bands are 0.02 wider than the body but not as deep, so they show on its flanks
        // and leave the front clear.
        var mesh = new MeshBuilder()
            .Box(Iron, Vector3.Up * 0.05f, new(1.1f, 0.1f, 0.8f))
            .BevelledBox(paint, Vector3.Up * 1.1f, new(1.25f, 2f, 0.9f), 0.06f)
            .Box(Paint.Glowing(Cream), new(0, 1.88f, 0.45f), new(1f, 0.2f, 0.04f))
            .Box(Paint.Glossy(Color.Hex(0x24305A)), new(0.14f, 1.18f, 0.45f), new(0.74f, 1.04f, 0.03f))
            .Box(Iron, new(0.14f, 0.38f, 0.45f), new(0.74f, 0.22f, 0.05f))
            .Box(Steel, new(-0.41f, 1.25f, 0.45f), new(0.2f, 0.6f, 0.04f))
            .Box(Paint.Glowing(Color.Hex(0x7BE07B)), new(-0.41f, 1.43f, 0.47f), new(0.13f, 0.1f, 0.02f))
            .Box(Cream, Vector3.Up * 1.2f, new(1.27f, 0.3f, 0.6f))
            .Box(Warning, Vector3.Up * 0.92f, new(1.27f, 0.1f, 0.6f));
        for (var can = 0; can < 9; can++)
        {
            // Row 0 is the lowest. Nine cans share five flavours in turn, so can 5 in the middle
            // row has the colour of can 0.
            var (row, column) = Math.DivRem(can, 3);
            var label = new Paint(Color.Hex(flavours[can % flavours.Length]), Glow: 0.5f);
            // The middle can lands at (0.14, 1.18), the centre of the dark pane. The cans must lie
            // in front of the pane, whose face is at 0.465, because it hides what is behind it.
            mesh.Box(label, new(-0.08f + column * 0.22f, 0.86f + row * 0.32f, 0.47f), new(0.13f, 0.21f, 0.04f));
        }

        return mesh.Build();
    }

    private static Mesh RoadBarrier()
    {
        const int Stripes = 5;
        var orange = Color.Hex(0xFF6A2B);
        var mesh = new MeshBuilder().Mirrored(side =>
            side.Taper(Iron, new(0.75f, 0, 0), new(0.34f, 0.85f), new(0.75f, 0.16f, 0), new(0.24f, 0.6f))
                .Box(Steel, new(0.75f, 0.68f, 0), new(0.1f, 1.1f, 0.08f))
                .Cylinder(Paint.Glowing(Warning), new(0.75f, 1.35f, -0.06f), new(0.75f, 1.35f, 0.06f), 0.15f)
        );
        for (var stripe = 0; stripe < Stripes; stripe++)
        {
            // The 2 is the index of the middle stripe, giving -0.8 to 0.8. It has to change along
            // with Stripes or the boards slide off centre.
            var x = (stripe - 2) * 0.4f;
            mesh.Box(stripe % 2 == 0 ? orange : Cream, new(x, 1f, 0), new(0.4f, 0.3f, 0.14f))
                .Box(stripe % 2 == 0 ? Cream : orange, new(x, 0.52f, 0), new(0.4f, 0.24f, 0.14f));
        }

        return mesh.Build();
    }

    private static Mesh CableDrum()
    {
        var cable = Color.Hex(0x1FB5B0);
        var mesh = new MeshBuilder();
        // Lifts the axle, which lies along x, so that the drum stands on the rims of its end
        // discs.
        using var axle = mesh.At(Vector3.Up * 0.75f);
        // Each part is laid from the middle outwards along +x and mirrored to -x. The cable
        // alternates between radii 0.57 and 0.53 to look ridged, and its first coil starts at 0 so
        // that both halves join.
        return mesh.Mirrored(side =>
                side.Cylinder(Timber, Vector3.Right * 0.42f, Vector3.Right * 0.55f, 0.78f, 12)
                    .Cylinder(Timber.Darker(0.3f), Vector3.Right * 0.55f, Vector3.Right * 0.58f, 0.36f)
                    .Cylinder(Iron, Vector3.Right * 0.55f, Vector3.Right * 0.6f, 0.13f, 6)
                    .Cylinder(cable, Vector3.Zero, Vector3.Right * 0.08f, 0.57f, 10)
                    .Cylinder(cable.Darker(0.25f), Vector3.Right * 0.08f, Vector3.Right * 0.25f, 0.53f, 10)
                    .Cylinder(cable, Vector3.Right * 0.25f, Vector3.Right * 0.42f, 0.57f, 10)
            )
            .Build();
    }
}
