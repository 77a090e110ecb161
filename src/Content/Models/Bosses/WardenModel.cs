/*
 * Builds an armoured boss figure and the separate disc it uses as a manhole cover, as static data
 * made when the class is first used. The figure's callback hands one Sculptor to the trunk, head
 * and limb methods, which choose a bone, set a frame on it and add shapes there. The sculptor
 * remembers the chosen bone and frame between statements, and the head method relies on that. The
 * cover is built apart from the figure, straight on a MeshBuilder, and shares its paints.
 */
using Content.Models.Figures;

namespace Content.Models.Bosses;

/// <summary>Warden: a knight of the sewers in bronze plate and plumbing, with a pipe wrench and a manhole cover.</summary>
public static class WardenModel
{
    /// <summary>
    /// Sets the plate, the rim and the limit for the studs, so the pattern is cut to fit when this
    /// changes; the stud spacing stays as it is.
    /// </summary>
    public const float CoverRadius = 0.85f;

    /// <summary>
    /// The paints must be declared before Cover, whose initialiser reads Iron and Ooze at once
    /// through BuildCover.
    /// </summary>
    private static readonly Paint Bronze = new(Color.Hex(0xE39A45), Glow: 0.12f, Gloss: 0.7f);
    private static readonly Paint DarkBronze = Paint.Glossy(Color.Hex(0xA2612C));
    private static readonly Paint Iron = Paint.Glossy(Color.Hex(0x4E5468));
    private static readonly Color Moss = Color.Hex(0x3F9A55);
    private static readonly Color Rubber = Color.Hex(0x2B2F33);
    private static readonly Color Valve = Color.Hex(0xD2412F);
    private static readonly Paint Ooze = Paint.Glowing(Color.Hex(0xB4FF4A));

    public static FigureModel Model { get; } =
        new(
            new Proportions
            {
                Size = 1.95f,
                Head = 0.85f,
                Shoulders = 1.35f,
                Belly = 1.15f,
                Torso = 1.1f,
                Arms = 1.15f,
                Limbs = 1.4f,
                Hands = 1.45f,
            },
            sculptor =>
            {
                // Each method chooses its own bone first, so none depends on where the one before
                // left the sculptor.
                Trunk(sculptor);
                Head(sculptor);
                Limbs(sculptor);
            }
        );

    /// <summary>The manhole cover, lying level with its pattern up.</summary>
    public static Mesh Cover { get; } = BuildCover();

    /// <summary>
    /// Lays a five by five grid of studs on a round plate and leaves out those that would come too
    /// near the rim.
    /// </summary>
    private static Mesh BuildCover()
    {
        const float Pitch = 0.24f;
        var mesh = new MeshBuilder()
            .Cylinder(Iron.Color.Darker(0.35f), Vector3.Down * 0.05f, Vector3.Up * 0.04f, CoverRadius, 14)
            .Torus(Iron, Vector3.Zero, CoverRadius, 0.08f, 14);
        for (var stud = 0; stud < 25; stud++)
        {
            // Column and row come from the remainder and the whole quotient, shifted so that stud
            // 12 is the centre. Stud 13 gives 3 - 2 = 1 and 2 - 2 = 0, so it lies at x 0.24, z 0.
            var place = new Vector3(stud % 5 - 2, 0f, stud / 5 - 2) * Pitch;
            // The limit is 0.65. Corners lie 0.68 out and are dropped, while their neighbours at
            // 0.54 stay, which leaves 21 studs.
            if (place.Length() < CoverRadius - 0.2f)
            {
                // The middle three of the centre row, at x -0.24, 0 and 0.24, become narrow
                // glowing slots.
                var isSlot = stud is 11 or 12 or 13;
                // A stud spans heights 0.02 to 0.08 and the plate ends at 0.04, so its foot is
                // sunk in and no gap shows.
                mesh.Box(isSlot ? Ooze : Iron, place + Vector3.Up * 0.05f, new(isSlot ? 0.09f : 0.17f, 0.06f, 0.17f));
            }
        }
        return mesh.Build();
    }

    /// <summary>
    /// The rubber belt is 0.01 wider than the top of the hip plate and overlaps it from 0.02 to
    /// 0.03, which hides the joint. The cape is a square loft only 0.012 deep, tilted by 10 degrees
    /// behind the back. On the pipes the last two rings share height 0.42, so a flat lip surrounds
    /// the glowing end.
    /// </summary>
    private static void Trunk(Sculptor sculptor) =>
        sculptor
            .On(Bone.Hips)
            .Loft(DarkBronze, Outline.Octagon, new(-0.16f, 0.25f, 0.18f), new(0.03f, 0.2f, 0.15f))
            .Loft(Rubber, Outline.Octagon, new(0.02f, 0.21f, 0.16f), new(0.1f, 0.2f, 0.15f))
            .At(0f, -0.17f, 0.19f, pitch: -9f)
            .Box(Moss, 0.19f, 0.42f, 0.02f)
            .On(Bone.Spine)
            .Loft(
                Bronze,
                Outline.Octagon,
                new(0f, 0.22f, 0.17f),
                new(0.13f, 0.25f, 0.19f) { Paint = DarkBronze },
                new(0.16f, 0.28f, 0.215f) { Paint = Bronze },
                new(0.38f, 0.33f, 0.23f, 0.01f),
                new(0.48f, 0.24f, 0.16f) { Paint = Moss },
                new(0.54f, 0.2f, 0.17f)
            )
            .At(0f, 0.28f, 0.255f, pitch: 90f)
            .Add(ValveWheel)
            .At(0f, 0.1f, -0.29f, pitch: 10f)
            .Loft(Moss, Outline.Square, new(-0.55f, 0.33f, 0.012f), new(0.4f, 0.24f, 0.012f))
            .OnBoth(Bone.Spine)
            .At(0.2f, 0.3f, -0.22f)
            .Loft(
                Iron,
                Outline.Hexagon,
                new(0f, 0.045f),
                new(0.36f, 0.045f),
                new(0.37f, 0.065f),
                new(0.42f, 0.065f),
                new(0.42f, 0.04f) { Paint = Ooze }
            );

    /// <summary>
    /// Lies flat around y; Trunk pitches it by 90 degrees to face forwards. The spokes are 0.18
    /// long, twice the ring's radius, so their ends meet the middle of the tube.
    /// </summary>
    private static void ValveWheel(MeshBuilder mesh) =>
        mesh.Torus(Valve, Vector3.Zero, 0.09f, 0.02f, 8)
            .Box(Valve, Vector3.Zero, new(0.18f, 0.02f, 0.025f))
            .Box(Valve, Vector3.Zero, new(0.025f, 0.02f, 0.18f));

    /// <summary>
    /// The face is stacked in thin layers: black opening at z 0.222, eyes at 0.226, bars centred on
    /// 0.23. Surfaces at the same depth would flicker through each other.
    /// </summary>
    private static void Head(Sculptor sculptor)
    {
        // The closing On(Bone.Head) ends the mirrored mode for the loop below. The list there
        // already holds both signs of x, so mirroring would draw each bar twice.
        sculptor
            .On(Bone.Head)
            .Loft(
                Bronze,
                Outline.Octagon,
                new(0f, 0.23f, 0.22f),
                new(0.38f, 0.21f, 0.21f) { Paint = DarkBronze },
                new(0.39f, 0.25f, 0.25f),
                new(0.43f, 0.25f, 0.25f) { Paint = Bronze },
                new(0.52f, 0.12f, 0.12f)
            )
            .At(0f, 0.2f, 0.222f)
            .Patch(Color.Black, 0.29f, 0.26f)
            .At(0f, 0f, 0f)
            .Add(mesh =>
                mesh.Cylinder(Iron, new(0f, 0.5f, 0f), new(0f, 0.68f, 0f), 0.06f, 6)
                    .Cylinder(Iron, new(0f, 0.66f, 0.06f), new(0f, 0.66f, -0.16f), 0.07f, 6)
                    .Cone(Ooze, new(0f, 0.66f, -0.16f), new(0f, 0.55f, -0.34f), 0.055f, 0.08f, 5)
                    .Cone(Ooze, new(0f, 0.57f, -0.34f), new(0f, 0.15f, -0.4f), 0.08f, 0f, 5)
            )
            .OnBoth(Bone.Head)
            .At(0.075f, 0.25f, 0.226f, roll: 16f)
            .Patch(Ooze, 0.11f, 0.055f)
            .At(0.21f, 0.22f, 0f, roll: -90f)
            .Loft(Iron, Outline.Hexagon, new(0f, 0.08f), new(0.06f, 0.07f))
            .On(Bone.Head);
        foreach (var x in (float[])[-0.1f, -0.05f, 0f, 0.05f, 0.1f])
        {
            // The middle bar spans heights -0.07 to 0.33 and passes between the eyes; the others
            // stop at 0.2, just below them. Comparing with 0f is exact, as the value comes
            // straight from the list.
            sculptor.At(x, 0.13f, 0.23f).Box(DarkBronze, 0.022f, x == 0f ? 0.4f : 0.14f, 0.03f);
        }
    }

    /// <summary>
    /// Both hands get a glove first; the final On(Bone.HandRight) leaves the mirrored mode so that
    /// just one hand holds the wrench. Its frame lies at the glove, 0.07 down the hand, pitched by
    /// 25 degrees.
    /// </summary>
    private static void Limbs(Sculptor sculptor) =>
        sculptor
            .OnBoth(Bone.ArmRight)
            .Loft(Rubber, Outline.Hexagon, new(-0.28f, 0.06f), new(0f, 0.07f))
            .At(0.015f, 0f, 0f, roll: -18f)
            .Loft(
                DarkBronze,
                Outline.Octagon,
                new(-0.1f, 0.115f),
                new(-0.06f, 0.12f) { Paint = Bronze },
                new(0.05f, 0.1f),
                new(0.11f, 0.05f)
            )
            .OnBoth(Bone.ForearmRight)
            .Loft(
                Bronze,
                Outline.Hexagon,
                new(-0.23f, 0.07f),
                new(-0.04f, 0.082f) { Paint = DarkBronze },
                new(0.03f, 0.055f)
            )
            .OnBoth(Bone.HandRight)
            .At(0f, -0.06f, 0f)
            .Ball(Rubber, 0.065f, 0.08f, 0.07f)
            .OnBoth(Bone.ThighRight)
            .Loft(Rubber, Outline.Hexagon, new(-0.34f, 0.07f), new(0.02f, 0.09f))
            .OnBoth(Bone.ShinRight)
            .Loft(Bronze, Outline.Hexagon, new(-0.35f, 0.07f), new(-0.08f, 0.085f), new(0f, 0.07f))
            .At(0f, 0.01f, 0.05f)
            .Ball(DarkBronze, 0.065f, 0.075f, 0.05f)
            .OnBoth(Bone.FootRight)
            .Loft(
                DarkBronze,
                Outline.Octagon,
                new(-0.1f, 0.08f, 0.15f, 0.05f),
                new(-0.04f, 0.08f, 0.14f, 0.05f),
                new(0.02f, 0.06f)
            )
            .On(Bone.HandRight)
            .At(0f, -0.07f, 0f, pitch: 25f)
            .Add(Wrench);

    /// <summary>
    /// Built along z with the fist at the origin, so the handle runs from -0.12 behind the hand to
    /// 0.44 ahead. The head starts at 0.4 and overlaps it. The two jaws leave a gap from about 0.48
    /// to 0.58.
    /// </summary>
    private static void Wrench(MeshBuilder mesh) =>
        mesh.Box(Valve, new(0f, 0f, 0.16f), new(0.04f, 0.055f, 0.56f))
            .Box(Iron, new(0f, 0.03f, 0.52f), new(0.06f, 0.07f, 0.24f))
            .Box(Iron, new(0f, -0.04f, 0.45f), new(0.06f, 0.16f, 0.065f))
            .Box(Iron, new(0f, -0.05f, 0.61f), new(0.06f, 0.18f, 0.07f));
}
