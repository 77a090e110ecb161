/*
 * Sculpts Gulp's figure and the mesh for a length of his tongue. Model pairs his proportions with
 * a callback that runs Trunk, Head and Limbs on one sculptor. The sculptor remembers the chosen
 * bone, or pair of bones, and the place on it between calls, so the loops after the long chains
 * depend on how those chains end. Mouth gives the root of the tongue, and TongueLength is a piece
 * of it to be laid end to end.
 */
using Content.Models.Figures;

namespace Content.Models.Bosses;

/// <summary>Gulp: a squat amber toad with a wrestler's belt, who is mostly mouth.</summary>
public static class GulpModel
{
    /// <summary>
    /// Static initialisers run in the order they are written, so these paints must stay above the
    /// properties: TongueLength uses Pink while the class is being initialised.
    /// </summary>
    private static readonly Paint Hide = new(Color.Hex(0xF0A020), Gloss: 0.5f);
    private static readonly Color Blotch = Color.Hex(0xA8501A);
    private static readonly Color Cream = Color.Hex(0xFFEDB8);
    private static readonly Color Gullet = Color.Hex(0x4A1030);
    private static readonly Color Belt = Color.Hex(0x2C7A6B);
    private static readonly Paint Pink = new(Color.Hex(0xFF5C9E), Glow: 0.3f, Gloss: 1f);

    public static FigureModel Model { get; } =
        new(
            new Proportions
            {
                Size = 2.45f,
                Shoulders = 1.7f,
                Belly = 2.2f,
                Torso = 0.9f,
                Arms = 1.3f,
                Legs = 0.75f,
                Limbs = 1.4f,
                Hands = 1.7f,
            },
            sculptor =>
            {
                Trunk(sculptor);
                Head(sculptor);
                Limbs(sculptor);
            }
        );

    /// <summary>Where the tongue is rooted, on the head.</summary>
    public static Vector3 Mouth => new(0f, 0.06f, 0.3f);

    /// <summary>One length of the broad, flat tongue, from 0 to 1 along z, with ends that reach into its neighbours.</summary>
    public static Mesh TongueLength { get; } =
        new MeshBuilder().Extrude(Pink, Vector3.Forward * 1.3f, TongueSection(-0.15f)).Build();

    /// <summary>
    /// A flat hexagon, 0.54 wide and 0.18 thick, with its corners in order around the edge.
    /// Starting at z = -0.15 and extruded by 1.3, it ends at 1.15, so it overlaps its neighbours by
    /// 0.15 at either end.
    /// </summary>
    private static Vector3[] TongueSection(float z) =>
        [
            new(0.27f, 0f, z),
            new(0.17f, 0.09f, z),
            new(-0.17f, 0.09f, z),
            new(-0.27f, 0f, z),
            new(-0.17f, -0.09f, z),
            new(0.17f, -0.09f, z),
        ];

    private static void Trunk(Sculptor sculptor)
    {
        // A ring reads as height, half-width, half-depth and, where given, a shift forward. The
        // belt starts at -0.05, just below the top of the hips at -0.04, and is wider than they
        // are, so it hides the seam.
        sculptor
            .On(Bone.Hips)
            .Loft(Hide, Outline.Octagon, new(-0.17f, 0.1f, 0.09f), new(-0.04f, 0.18f, 0.16f))
            .Loft(Belt, Outline.Octagon, new(-0.05f, 0.195f, 0.175f), new(0.07f, 0.21f, 0.19f))
            .At(0f, 0.01f, 0.19f)
            .Ball(Paint.Glossy(Color.Hex(0xFFCF32)), 0.06f, 0.095f, 0.015f)
            .On(Bone.Spine)
            .Loft(
                Hide,
                Outline.Octagon,
                new(-0.04f, 0.42f, 0.38f),
                new(0.16f, 0.49f, 0.43f),
                new(0.4f, 0.43f, 0.36f),
                new(0.56f, 0.33f, 0.26f)
            )
            .At(0f, 0.21f, 0.3f)
            .Add(mesh => mesh.Ellipsoid(Cream, Vector3.Zero, new Vector3(0.35f, 0.29f, 0.22f)))
            .OnBoth(Bone.Spine);
        Vector3[] warts =
        [
            new(0.12f, 0.42f, -0.34f),
            new(0.25f, 0.24f, -0.4f),
            new(0.07f, 0.12f, -0.42f),
            new(0.43f, 0.13f, -0.26f),
        ];
        // The chain above ends with OnBoth(Bone.Spine), so these four places, all with a positive
        // x, give eight warts. Their negative z puts them on his back.
        foreach (var wart in warts)
        {
            sculptor.At(wart.X, wart.Y, wart.Z).Ball(Blotch, 0.07f, 0.075f, 0.055f);
        }
    }

    private static void Head(Sculptor sculptor)
    {
        // The mouth is a groove in a single loft. The rings step in from a half-width of 0.44 at
        // height 0.03 to 0.38 at 0.035, then out again to 0.45 at 0.085, where Hide ends the
        // gullet's colour. Mouth, at height 0.06 and z = 0.3, lies inside that groove, so move the
        // two together. The eyeball's front is at 0.215 + 0.08 = 0.295, and the pupil sits at
        // 0.298 so that it isn't buried.
        sculptor
            .On(Bone.Head)
            .Loft(
                Cream,
                Outline.Octagon,
                new(-0.13f, 0.26f, 0.22f, 0.12f),
                new(-0.01f, 0.43f, 0.35f, 0.12f) { Tilt = -0.03f },
                new(0.03f, 0.44f, 0.36f, 0.12f) { Paint = Gullet, Tilt = -0.04f },
                new(0.035f, 0.38f, 0.29f, 0.09f),
                new(0.08f, 0.4f, 0.3f, 0.09f) { Tilt = 0.05f },
                new(0.085f, 0.45f, 0.36f, 0.11f) { Paint = Hide, Tilt = 0.05f },
                new(0.17f, 0.44f, 0.34f, 0.1f) { Tilt = 0.03f },
                new(0.3f, 0.3f, 0.2f, 0.03f)
            )
            .OnBoth(Bone.Head)
            .At(0.22f, 0.33f, 0.14f)
            .Ball(Hide, 0.135f, 0.14f, 0.13f)
            .At(0.22f, 0.325f, 0.215f)
            .Ball(new Paint(Color.Hex(0xE8FF6B), Glow: 0.7f), 0.1f, 0.1f, 0.08f)
            .At(0.21f, 0.32f, 0.298f, roll: 8f)
            .Patch(Gullet, 0.1f, 0.04f)
            .At(0.215f, 0.41f, 0.22f, roll: 22f)
            .Box(Blotch, 0.26f, 0.06f, 0.17f)
            .At(0.3f, 0.43f, 0.12f, roll: -30f)
            .Spike(Blotch, 0.05f, 0.16f)
            .Detail()
            .At(0.07f, 0.215f, 0.39f)
            .Ball(Gullet, 0.02f, 0.015f, 0.02f)
            .At(0.37f, 0.21f, -0.04f)
            .Ball(Blotch, 0.05f, 0.04f, 0.06f);
        // OnBoth(Bone.Head) still holds, so three places give six teeth. They rise from -0.01 to
        // 0.09 and so bridge the open groove.
        foreach (var tooth in (Vector2[])[new(0.16f, 0.44f), new(0.27f, 0.43f), new(0.37f, 0.36f)])
        {
            sculptor.At(tooth.X, -0.01f, tooth.Y).Spike(Color.White, 0.028f, 0.1f);
        }
    }

    private static void Limbs(Sculptor sculptor)
    {
        sculptor
            .OnBoth(Bone.ArmRight)
            .Loft(Hide, Outline.Hexagon, new(-0.28f, 0.055f), new(-0.04f, 0.09f), new(0.06f, 0.055f))
            .At(0.06f, -0.05f, 0f)
            .Ball(Blotch, 0.04f, 0.045f, 0.045f)
            .OnBoth(Bone.ForearmRight)
            .Loft(Hide, Outline.Hexagon, new(-0.25f, 0.052f), new(-0.1f, 0.072f), new(0.03f, 0.05f))
            .Tube(Belt, Outline.Hexagon, new(-0.24f, 0.062f), new(-0.17f, 0.072f))
            .OnBoth(Bone.ThighRight)
            .At(0.02f, -0.14f, 0.01f)
            .Ball(Hide, 0.125f, 0.26f, 0.135f)
            .At(0.12f, -0.16f, 0.03f)
            .Ball(Blotch, 0.04f, 0.07f, 0.055f)
            .OnBoth(Bone.ShinRight)
            .Loft(Hide, Outline.Hexagon, new(-0.46f, 0.045f), new(-0.1f, 0.08f), new(0.04f, 0.065f))
            .OnBoth(Bone.HandRight)
            .At(0f, -0.04f, 0f)
            .Ball(Hide, 0.045f, 0.06f, 0.065f);
        // Three fingers and three toes for each side. Fingers fan out along z and toes along x,
        // both by the same factor: at fan = -1 the finger is at z = -0.07 and the toe at x = -0.1.
        foreach (var fan in (float[])[-1f, 0f, 1f])
        {
            var (finger, toe) = (new Vector3(0f, -0.15f, fan * 0.07f), new Vector3(fan * 0.1f, -0.075f, 0.2f));
            sculptor
                .OnBoth(Bone.HandRight)
                .Add(mesh =>
                    mesh.Cylinder(Hide, Vector3.Down * 0.04f, finger, 0.024f, 4).Sphere(Cream, finger, 0.034f, 5, 3)
                )
                .OnBoth(Bone.FootRight)
                .Add(mesh =>
                    mesh.Cone(Hide, new(0f, -0.06f, -0.04f), toe, 0.05f, 0.025f, 4).Sphere(Cream, toe, 0.036f, 5, 3)
                );
        }
        // The webbing, which lands on both feet because the loop leaves OnBoth(Bone.FootRight) in
        // force. Its front corners stop at z = 0.18, just short of the toe tips at 0.2.
        sculptor.Polygon(Blotch, new(0f, -0.07f, 0f), new(-0.1f, -0.075f, 0.18f), new(0.1f, -0.075f, 0.18f));
    }
}
