/*
 * Sculpts the scarecrow's head, clothes and extras and gathers them in Look, which is built once
 * with the static fields. Part receives the sculpting methods, and each draws on the Sculptor
 * passed to it. Two helpers are shared: Tufts puts a ring of straw round the head for both the
 * straw hat and the crow's nest, and LeakStraw adds straw at the cuffs of both the shirt and the
 * poncho. Both sets of clothes begin with Suit, whose cuffs the straw comes out of.
 */
using Content.Models.Figures;
using static Content.Models.Hero.CharacterLook;
using static Content.Models.Hero.Tailoring;

namespace Content.Models.Hero;

/// <summary>The scarecrow: a sack with button eyes under a wide straw hat, leaking straw at every cuff.</summary>
internal static class Scarecrow
{
    /// <summary>
    /// These are plain colours, not paints, so that shades such as Straw.Darker can be taken from
    /// them; they convert to Paint where a shape asks for one.
    /// </summary>
    private static readonly Color Sack = Color.Hex(0xD8AE72);
    private static readonly Color Straw = Color.Hex(0xFFD95A);
    private static readonly Color Twig = Color.Hex(0x6B3F26);
    private static readonly Color Pumpkin = Color.Hex(0xFF8420);

    /// <summary>
    /// The straw hat fills the Hair slot and the crow's nest the Hat slot. Each draws its own
    /// Tufts, so neither relies on the other for the straw round the head.
    /// </summary>
    public static CharacterLook Look { get; } =
        new()
        {
            Head = Part(Head),
            Hair = Part(StrawHat),
            Clothes = Part(CheckedShirt),
            Hat = Part(CrowsNest),
            Mask = Part(Lantern),
            Outfit = Part(Poncho),
            Tentacles = TentacleLook.Of(TentacleBlocks.Thorns, new(0x8A5A33, 0x4A2E1A, 0xFFD95A, 0x6FCB3C)),
            FancyTentacles = TentacleLook.Of(TentacleBlocks.Beads, new(0xFF8420, 0x2F6B2A, 0x6FCB3C, 0xFFE14A)),
        };

    private static void Head(Sculptor sculptor) =>
        sculptor.OnHead(mesh =>
        {
            // The profile is given as radius and height from the bottom up. It narrows to 0.1 at y
            // = 0.01, where the twig ring ties the sack's neck. The two button eyes differ in size
            // and so are placed one by one; only their ivory dots and the mouth's halves are
            // mirrored.
            mesh.Lathe(
                    Sack,
                    Vector3.Zero,
                    8,
                    new(0.2f, -0.07f),
                    new(0.1f, 0.01f),
                    new(0.215f, 0.1f),
                    new(0.225f, 0.33f),
                    new(0.13f, 0.46f)
                )
                .Torus(Twig, Vector3.Up * 0.01f, 0.115f, 0.022f, 8)
                .Stud(Ink, new(0.085f, 0.26f, 0.19f), 0.03f, 0.058f)
                .Stud(Color.Hex(0x3D97F2), new(-0.085f, 0.25f, 0.19f), 0.03f, 0.042f)
                .Mirrored(side =>
                    side.Stud(Ivory, new(0.085f, 0.26f, 0.22f), 0.004f, 0.013f, 4)
                        .Cylinder(Ink, new(0f, 0.115f, 0.203f), new(0.11f, 0.15f, 0.195f), 0.009f, 4)
                )
                .Cone(Pumpkin, new(0f, 0.19f, 0.19f), new(0f, 0.18f, 0.3f), 0.032f, 0f, 5);
            // The stitches climb with the mouth on either side. At stitch 2, x is 0.09 and y is
            // 0.118 + 0.026 = 0.144, and the mouth's line, rising from 0.115 to 0.15 over 0.11, is
            // at 0.144 there too. Change the line and the 0.013 has to follow.
            for (var stitch = -2; stitch <= 2; stitch++)
            {
                mesh.Box(
                    Ink,
                    new(0.045f * stitch, 0.118f + 0.013f * Math.Abs(stitch), 0.203f),
                    new(0.011f, 0.055f, 0.012f)
                );
            }
        });

    /// <summary>
    /// The first tuft points straight back and the rest follow at 40 degrees. Nine being odd, none
    /// lands on the front: the nearest are at 160 and 200 degrees, which leaves the middle of the
    /// face clear. An even count would put one over the nose.
    /// </summary>
    private static void Tufts(MeshBuilder mesh) =>
        mesh.Around(9, tuft => tuft.Cone(Straw, new(0f, 0.4f, -0.17f), new(0f, 0.3f, -0.32f), 0.035f, 0f, 3));

    /// <summary>
    /// The tufts are added before At, in the head's upright space, so only the hat itself is tipped
    /// back and to the side.
    /// </summary>
    private static void StrawHat(Sculptor sculptor) =>
        sculptor
            .OnHead(Tufts)
            .At(0f, 0.39f, 0f, pitch: -10f, roll: 7f)
            .Add(mesh =>
                mesh.Lathe(
                        Straw.Darker(0.12f),
                        Vector3.Zero,
                        9,
                        new(0.46f, -0.02f),
                        new(0.21f, 0.05f),
                        new(0.17f, 0.2f),
                        new(0.06f, 0.25f)
                    )
                    .Cylinder(Color.Hex(0xD63A3A), Vector3.Up * 0.04f, Vector3.Up * 0.1f, 0.215f, 9)
            );

    private static void CheckedShirt(Sculptor sculptor)
    {
        var (red, denim) = (Color.Hex(0xD63A3A), Color.Hex(0x4A78C2));
        // Suit comes first because the bands and the strip are laid on the trunk that it returns.
        var trunk = sculptor.Suit(red, denim, Twig, Twig, Straw, bulk: 0.85f);
        trunk.Wrap(red.Darker(0.35f), 0.14f, 0.19f, 0.005f);
        trunk.Wrap(red.Darker(0.35f), 0.3f, 0.35f, 0.005f);
        trunk.Strip(denim, new(0f, 0.07f, 0.11f), new(0.49f, 0.07f, 0.11f), 0.01f);
        trunk.Wrap(Sack, -0.02f, 0.02f, 0.025f);
        LeakStraw(sculptor);
    }

    private static void Poncho(Sculptor sculptor)
    {
        var violet = Color.Hex(0x6A3E8F);
        sculptor.Suit(violet, Ink.Lighter(0.15f), Twig, Twig, Straw, bulk: 0.85f);
        // A ring's Paint holds from that ring upwards until another ring changes it: pumpkin from
        // 0.1, violet from 0.16, green from 0.28, then violet again to the neck.
        sculptor
            .On(Bone.Spine)
            .Loft(
                Pumpkin,
                Outline.Hexagon,
                new(0.1f, 0.36f, 0.21f),
                new(0.16f, 0.35f, 0.205f) { Paint = violet },
                new(0.28f, 0.33f, 0.19f) { Paint = Color.Hex(0x6FCB3C) },
                new(0.34f, 0.32f, 0.18f) { Paint = violet },
                new(0.52f, 0.17f, 0.11f)
            );
        LeakStraw(sculptor);
    }

    private static void LeakStraw(Sculptor sculptor)
    {
        // One tuft shape fits both limbs. Its root at y = -0.22 lies within Suit's cuffs on the
        // forearm (-0.25 to -0.18) and on the shin (-0.3 to -0.21), and its tip at -0.33 comes out
        // below either. If those cuffs move, this has to move too.
        foreach (var limb in (Bone[])[Bone.ForearmRight, Bone.ShinRight])
        {
            sculptor
                .OnBoth(limb)
                .Add(mesh =>
                    mesh.Around(
                        5,
                        tuft => tuft.Cone(Straw, new(0f, -0.22f, 0.04f), new(0f, -0.33f, 0.15f), 0.028f, 0f, 3)
                    )
                );
        }
    }

    /// <summary>
    /// The bird looks forwards, with its beak along +z and its tail along -z. Its eyes are centred
    /// about 0.072 from the middle of a head of radius 0.075, so they bulge out of it; a larger
    /// head would swallow them.
    /// </summary>
    private static void CrowsNest(Sculptor sculptor) =>
        sculptor
            .OnHead(Tufts)
            .Add(mesh =>
                mesh.Torus(Twig, Vector3.Up * 0.47f, 0.18f, 0.065f, 9)
                    .Ellipsoid(Ink, new(0f, 0.57f, -0.01f), new(0.11f, 0.11f, 0.15f))
                    .Sphere(Ink, new(0f, 0.71f, 0.08f), 0.075f)
                    .Cone(Straw, new(0f, 0.7f, 0.14f), new(0f, 0.68f, 0.26f), 0.03f, 0f, 4)
                    .Cone(Ink, new(0f, 0.58f, -0.1f), new(0f, 0.7f, -0.3f), 0.06f, 0.02f, 4)
                    .Mirrored(side => side.Sphere(Paint.Glowing(Ivory), new(0.045f, 0.735f, 0.13f), 0.018f, 5, 3))
            );

    private static void Lantern(Sculptor sculptor)
    {
        var flame = Paint.Glowing(Color.Hex(0xFFF27A));
        // Each lobe reaches 0.14 + 0.17 = 0.31 from the axis, so the face is set at 0.312, just
        // clear of the pumpkin. Only half of the face is drawn and OnBoth supplies the other; the
        // mouth begins and ends at x = 0 so that its halves meet.
        sculptor
            .OnHead(mesh =>
                mesh.Around(
                    8,
                    lobe => lobe.Ellipsoid(Paint.Glossy(Pumpkin), new(0f, 0.21f, 0.14f), new(0.14f, 0.22f, 0.17f), 6)
                )
            )
            .OnBoth(Bone.Head)
            .At(0f, 0f, 0.312f)
            .Polygon(flame, new(0.04f, 0.24f, 0f), new(0.16f, 0.24f, -0.02f), new(0.11f, 0.33f, -0.025f))
            .Polygon(
                flame,
                new(0f, 0.1f, -0.01f),
                new(0.1f, 0.11f, -0.025f),
                new(0.17f, 0.19f, -0.02f),
                new(0f, 0.16f, 0f)
            );
    }
}
