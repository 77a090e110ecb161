/*
 * Builds a boss figure and its rocket from simple solids, as static data made when the class is
 * first used. The figure pairs body proportions with a callback that passes one Sculptor to three
 * methods, for trunk, head and limbs. They pick a bone with On or OnBoth, set a frame on it with
 * At, and add shapes in that frame; the sculptor carries this choice from call to call, so the
 * order inside a chain matters. Round details are drawn by helpers that work on a bare MeshBuilder
 * around its origin.
 */
using Content.Models.Figures;

namespace Content.Models.Bosses;

/// <summary>Sprocket: a teal and brass diving suit with a jet pack on its back and a torpedo tube for a right hand.</summary>
public static class SprocketModel
{
    /// <summary>
    /// The colours and paints must stay above Rocket: static initialisers run from top to bottom,
    /// and Rocket is built from them on the spot.
    /// </summary>
    private static readonly Color Teal = Color.Hex(0x17A2A0);
    /// <summary>
    /// Kept as a plain colour because Head derives the dark front glass from it with Darker.
    /// </summary>
    private static readonly Color DeepTeal = Color.Hex(0x0F626E);
    private static readonly Paint Brass = new(Color.Hex(0xF0B93C), Glow: 0.1f, Gloss: 0.8f);
    private static readonly Paint Lead = Paint.Glossy(Color.Hex(0x3A4052));
    /// <summary>
    /// Shared by the nozzles, the eyes and the side portholes, so a change here recolours all
    /// three.
    /// </summary>
    private static readonly Paint Lamp = Paint.Glowing(Color.Hex(0x8FF4FF));
    /// <summary>
    /// A plain colour, so that it can be used unlit on the rocket and the pack, and wrapped in
    /// Paint.Glowing for the head lamp and the torpedo tube.
    /// </summary>
    private static readonly Color Warning = Color.Hex(0xFF6A3C);

    public static FigureModel Model { get; } =
        new(
            new Proportions
            {
                Size = 1.85f,
                Head = 1.05f,
                Shoulders = 1.4f,
                Belly = 1.45f,
                Arms = 1.15f,
                Legs = 0.9f,
                Limbs = 1.5f,
                Hands = 1.6f,
            },
            sculptor =>
            {
                // The three calls don't depend on each other's order, as each method starts by
                // choosing its own bone.
                Trunk(sculptor);
                Head(sculptor);
                Limbs(sculptor);
            }
        );

    /// <summary>The right nozzle of the jet pack, on the spine.</summary>
    public static Vector3 Nozzle => new(0.2f, -0.12f, -0.4f);

    /// <summary>A rocket, flying along z.</summary>
    public static Mesh Rocket { get; } =
        new MeshBuilder()
            .Cylinder(Brass, Vector3.Back * 0.5f, Vector3.Forward * 0.25f, 0.22f)
            .Cone(Warning, Vector3.Forward * 0.25f, Vector3.Forward * 0.7f, 0.22f, 0.03f)
            .Box(Teal, Vector3.Back * 0.42f, new(0.8f, 0.05f, 0.3f))
            .Box(Teal, Vector3.Back * 0.42f, new(0.05f, 0.8f, 0.3f))
            .Build();

    /// <summary>
    /// The jet pack is placed through Nozzle, and its loft starts at height 0 there, so the lowest
    /// ring lies exactly on the published point and moves with it. Two rings at one height, as at 0
    /// on the hips, form a flat step, here from 0.2 out to 0.215. At counts from the bone and not
    /// from the previous At.
    /// </summary>
    private static void Trunk(Sculptor sculptor)
    {
        sculptor
            .On(Bone.Hips)
            .Loft(
                Teal,
                Outline.Octagon,
                new(-0.13f, 0.16f, 0.12f),
                new(0f, 0.2f, 0.155f) { Paint = Lead },
                new(0f, 0.215f, 0.17f),
                new(0.09f, 0.215f, 0.17f)
            )
            .On(Bone.Spine)
            .Loft(
                Teal,
                Outline.Octagon,
                new(0f, 0.29f, 0.23f),
                new(0.16f, 0.33f, 0.27f),
                new(0.33f, 0.33f, 0.25f) { Paint = Brass },
                new(0.34f, 0.36f, 0.28f),
                new(0.44f, 0.33f, 0.26f),
                new(0.52f, 0.22f, 0.21f)
            )
            .At(0f, 0.24f, -0.3f)
            .Box(Lead, 0.3f, 0.36f, 0.16f)
            .OnBoth(Bone.Spine)
            .At(Nozzle.X, Nozzle.Y, Nozzle.Z)
            .Loft(
                Lamp,
                Outline.Octagon,
                new(0f, 0.12f) { Paint = Lead },
                new(0.13f, 0.07f) { Paint = Brass },
                new(0.19f, 0.145f),
                new(0.4f, 0.145f) { Paint = DeepTeal },
                new(0.48f, 0.145f) { Paint = Brass },
                new(0.66f, 0.145f) { Paint = Warning },
                new(0.85f, 0.03f)
            )
            .Add(mesh =>
                mesh.Extrude(
                    Teal,
                    Vector3.Back * 0.03f,
                    new(0.13f, 0.5f, 0f),
                    new(0.42f, 0.2f, 0f),
                    new(0.42f, 0.04f, 0f),
                    new(0.13f, 0.2f, 0f)
                )
            )
            .On(Bone.Spine)
            .At(0f, 0.17f, 0.275f)
            .Add(Cog);
    }

    /// <summary>
    /// Draws the chest gear around the z axis; the caller's frame puts it on the front of the suit.
    /// </summary>
    private static void Cog(MeshBuilder mesh)
    {
        // The hub ends at z 0.04, a little ahead of the disc's 0.03, so that it isn't buried in
        // the brass.
        mesh.Cylinder(Brass, Vector3.Back * 0.02f, Vector3.Forward * 0.03f, 0.095f)
            .Cylinder(Lead, Vector3.Zero, Vector3.Forward * 0.04f, 0.04f, 6);
        // Each bar runs through the centre and sticks out on both sides, so four bars at 45 degree
        // steps give eight teeth. A bar is 0.25 long, so its ends reach 0.125, which is 0.03
        // beyond the disc.
        for (var pair = 0; pair < 4; pair++)
        {
            // The frame ends with each pass, so the turns are 0, 45, 90 and 135 degrees and don't
            // add up.
            using var _ = mesh.At(Vector3.Zero, Rotations.Around(Vector3.Forward, pair * 45f));
            mesh.Box(Brass, Vector3.Zero, new(0.25f, 0.045f, 0.045f));
        }
    }

    /// <summary>
    /// Porthole builds along y, so a pitch of 90 turns the large one to the front and a roll of -90
    /// turns the small ones to the sides. The front glass ends at z 0.245 + 0.03 = 0.275, and the
    /// eyes sit at 0.28 to stay visible before it. The last At returns to the bone's origin,
    /// because the hose is given in plain head coordinates.
    /// </summary>
    private static void Head(Sculptor sculptor) =>
        sculptor
            .On(Bone.Head)
            .At(0f, 0.22f, 0f)
            .Add(mesh => mesh.Sphere(Brass, Vector3.Zero, 0.28f, 10, 6))
            .At(0f, 0.22f, 0.245f, pitch: 90f)
            .Add(mesh => Porthole(mesh, 0.165f, Paint.Glossy(DeepTeal.Darker(0.6f))))
            .At(0f, 0.48f, 0f)
            .Loft(
                Lead,
                Outline.Hexagon,
                new(0f, 0.07f),
                new(0.05f, 0.07f) { Paint = Paint.Glowing(Warning) },
                new(0.14f, 0.045f)
            )
            .OnBoth(Bone.Head)
            .At(0.065f, 0.23f, 0.28f, roll: 20f)
            .Disc(Lamp, 0.052f, 0.028f)
            .At(0.255f, 0.23f, 0f, roll: -90f)
            .Add(mesh => Porthole(mesh, 0.085f, Lamp))
            .At(0f, 0f, 0f)
            .Add(mesh => mesh.Cylinder(Lead, new(0.12f, 0.25f, -0.2f), new(0.19f, 0.08f, -0.38f), 0.04f, 5));

    /// <summary>
    /// Faces +y, so the caller has to turn the frame outwards. The rim grows with the glass: a
    /// fifth of the radius, 0.033 for the front and 0.017 for the sides.
    /// </summary>
    private static void Porthole(MeshBuilder mesh, float radius, Paint glass) =>
        mesh.Cylinder(glass, Vector3.Down * 0.05f, Vector3.Up * 0.03f, radius, 10)
            .Torus(Lead, Vector3.Up * 0.02f, radius, radius * 0.2f, 10);

    /// <summary>
    /// OnBoth takes the right bone and covers the left one too; the forearms are done singly
    /// because they differ. The left one gets a cuff and a fist, while the right one ends in the
    /// torpedo tube, with no shape on HandRight. The tube's first ring lies at -0.42, above the
    /// second at -0.43, which sinks the glowing end 0.01 into its rim.
    /// </summary>
    private static void Limbs(Sculptor sculptor) =>
        sculptor
            .OnBoth(Bone.ArmRight)
            .Ball(Brass, 0.095f, 0.1f, 0.095f)
            .Loft(
                DeepTeal,
                Outline.Hexagon,
                new(-0.29f, 0.055f),
                new(-0.22f, 0.06f) { Paint = Teal },
                new(-0.15f, 0.08f),
                new(-0.04f, 0.07f)
            )
            .OnBoth(Bone.ThighRight)
            .Loft(Teal, Outline.Hexagon, new(-0.34f, 0.075f), new(-0.16f, 0.1f), new(0.03f, 0.085f))
            .OnBoth(Bone.ShinRight)
            .Loft(
                Brass,
                Outline.Hexagon,
                new(-0.36f, 0.09f),
                new(-0.22f, 0.09f) { Paint = Teal },
                new(-0.22f, 0.075f),
                new(-0.08f, 0.085f) { Paint = DeepTeal },
                new(0.04f, 0.065f)
            )
            .OnBoth(Bone.FootRight)
            .Loft(
                Lead,
                Outline.Octagon,
                new(-0.1f, 0.09f, 0.145f, 0.04f),
                new(-0.06f, 0.09f, 0.145f, 0.04f) { Paint = Brass },
                new(0.01f, 0.07f, 0.09f, 0.01f)
            )
            .On(Bone.ForearmLeft)
            .Loft(
                Brass,
                Outline.Hexagon,
                new(-0.25f, 0.085f),
                new(-0.18f, 0.085f) { Paint = Teal },
                new(-0.18f, 0.07f),
                new(0.02f, 0.062f)
            )
            .On(Bone.HandLeft)
            .At(0f, -0.075f, 0f)
            .Ball(Lead, 0.08f, 0.09f, 0.085f)
            .On(Bone.ForearmRight)
            .Loft(
                Paint.Glowing(Warning),
                Outline.Octagon,
                new(-0.42f, 0.06f) { Paint = Lead },
                new(-0.43f, 0.1f),
                new(-0.35f, 0.1f) { Paint = Brass },
                new(-0.34f, 0.082f),
                new(-0.08f, 0.095f) { Paint = DeepTeal },
                new(0.03f, 0.06f)
            );
}
