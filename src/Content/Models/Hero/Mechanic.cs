using Content.Models.Figures;
using static Content.Models.Hero.CharacterLook;
using static Content.Models.Hero.Tailoring;

namespace Content.Models.Hero;

/// <summary>The night-shift mechanic: two great puffs of hair, and a navy boiler suit with reflective bands.</summary>
internal static class Mechanic
{
    private static readonly Color Skin = Color.Hex(0xA86A45);
    private static readonly Color Curls = Color.Hex(0x3A2140);
    private static readonly Color Scarf = Color.Hex(0xF0453C);
    private static readonly Paint Reflector = new(Color.Hex(0xE4FF4A), Glow: 0.5f);

    public static CharacterLook Look { get; } =
        new()
        {
            Head = Part(Head),
            Hair = Part(Hair),
            Clothes = Part(BoilerSuit),
            Hat = Part(HardHat),
            Mask = Part(WeldingVisor),
            Outfit = Part(RacingSuit),
            Tentacles = TentacleLook.Of(TentacleBlocks.Pistons, new(0xFFB81F, 0x262B44, 0xDDE4F2, 0xE4FF4A)),
            FancyTentacles = TentacleLook.Of(TentacleBlocks.Thorns, new(0x2B2433, 0x14111C, 0xFF5A1F, 0xFF7A1F)),
        };

    private static void Head(Sculptor sculptor) =>
        sculptor
            .On(Bone.Head)
            .Loft(
                Skin,
                Outline.Octagon,
                new(-0.01f, 0.12f, 0.12f, 0.03f),
                new(0.09f, 0.2f, Face.Front),
                new(0.36f, 0.21f, Face.Front),
                new(0.45f, 0.14f)
            )
            .At(0f, 0.17f, Face.Front + 0.01f)
            .Ball(Skin.Darker(0.15f), 0.035f, 0.028f, 0.03f)
            .At(-0.13f, 0.15f, Face.Front + 0.003f, roll: 20f)
            .Patch(Ink.Lighter(0.15f), 0.07f, 0.02f)
            .Eyes(Color.Hex(0x3B2314), Face.Front)
            .At(0.088f, 0.33f, Face.Front, roll: 10f)
            .Box(Curls, 0.11f, 0.024f, 0.02f)
            .At(0f, 0.09f, Face.Front + 0.003f)
            .Polygon(Ivory, new(0f, -0.018f, 0f), new(0.05f, -0.01f, 0f), new(0.085f, 0.024f, 0f), new(0f, 0.016f, 0f))
            .At(0.225f, 0.13f, 0f, roll: 90f)
            .Add(mesh => mesh.Torus(Harness.Brass, Vector3.Zero, 0.045f, 0.011f, 8));

    private static void Hair(Sculptor sculptor) =>
        sculptor
            .OnHead(mesh =>
                mesh.Ellipsoid(Curls, new(0f, 0.33f, -0.04f), new(0.24f, 0.19f, 0.225f))
                    .Mirrored(side =>
                        side.Sphere(Curls, new(0.22f, 0.54f, -0.03f), 0.155f)
                            .Cone(Scarf, new(0f, 0.42f, 0.19f), new(0.13f, 0.52f, 0.2f), 0.02f, 0.05f, 4)
                    )
            )
            .Tube(
                Scarf,
                Outline.Octagon,
                new(0.35f, 0.245f, 0.225f) { Tilt = 0.025f },
                new(0.41f, 0.23f, 0.21f) { Tilt = 0.025f }
            );

    private static void BoilerSuit(Sculptor sculptor)
    {
        var navy = Color.Hex(0x2F4C9E);
        var trunk = sculptor.Suit(navy, navy, Color.Hex(0xFF9230), Ink, Reflector);
        trunk.Wrap(Reflector.Color, 0.2f, 0.27f, 0.008f);
        trunk.Wrap(Color.Hex(0x6B3F26), -0.03f, 0.04f, 0.02f);
        sculptor
            .OnChest(trunk, 0.09f, 0.36f, mesh => mesh.Box(Ivory, Vector3.Zero, new(0.1f, 0.02f, 0.05f)))
            .On(Bone.Hips)
            .At(0.22f, -0.06f, 0f)
            .Box(Scarf, 0.03f, 0.2f, 0.11f);
    }

    private static void RacingSuit(Sculptor sculptor)
    {
        var trunk = sculptor.Suit(Scarf, Ivory, Ivory, Scarf, Ink);
        trunk.Strip(Ivory, new(0f, 0.03f, 0.08f), new(0.47f, 0.03f, 0.08f), 0.008f);
        trunk.Wrap(Ink, -0.03f, 0.04f, 0.02f);
        sculptor.OnBoth(Bone.ArmRight).At(0.02f, 0.02f, 0f).Ball(Paint.Glossy(Ivory), 0.11f, 0.08f, 0.11f);
    }

    private static void HardHat(Sculptor sculptor)
    {
        var shell = Paint.Glossy(Color.Hex(0xFFC425));
        sculptor.OnHead(mesh =>
            mesh.Lathe(
                    shell,
                    new(0f, 0.35f, 0.01f),
                    10,
                    new(0.32f, 0f),
                    new(0.26f, 0.03f),
                    new(0.245f, 0.14f),
                    new(0.15f, 0.24f),
                    new(0f, 0.26f)
                )
                .Stud(Ink, new(0f, 0.47f, 0.2f), 0.09f, 0.075f)
                .Stud(Paint.Glowing(Ivory), new(0f, 0.47f, 0.29f), 0.01f, 0.058f)
                .Ellipsoid(Curls, new(0f, 0.24f, -0.13f), new(0.25f, 0.16f, 0.16f))
        );
    }

    private static void WeldingVisor(Sculptor sculptor) =>
        sculptor.OnHead(mesh =>
            mesh.BevelledBox(Paint.Glossy(Color.Hex(0x47527A)), new(0f, 0.17f, 0.19f), new(0.44f, 0.38f, 0.16f), 0.05f)
                .Box(Paint.Glowing(Color.Hex(0x6BFF9E)), new(0f, 0.25f, 0.27f), new(0.28f, 0.08f, 0.02f))
                .Mirrored(side => side.Cylinder(Harness.Brass, new(0.2f, 0.3f, 0.14f), new(0.26f, 0.3f, 0.14f), 0.045f))
        );
}
