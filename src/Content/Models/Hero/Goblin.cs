using Content.Models.Figures;
using static Content.Models.Hero.CharacterLook;
using static Content.Models.Hero.Tailoring;

namespace Content.Models.Hero;

/// <summary>The teal goblin tinkerer in yellow overalls, in the parts that hats, masks and other clothes replace.</summary>
internal static class Goblin
{
    private static readonly Color Skin = Color.Hex(0x2CC4A8);
    private static readonly Color InnerEar = Color.Hex(0xF08FA0);
    private static readonly Color Overalls = Color.Hex(0xFFC425);
    private static readonly Color Shirt = Color.Hex(0x6A3E8F);
    private static readonly Color Leather = Color.Hex(0x6B3F26);
    private static readonly Color Tuft = Color.Hex(0xFF5A36);

    public static CharacterLook Look { get; } =
        new()
        {
            Head = Part(SculptHead),
            Hair = Part(SculptHair),
            Clothes = Part(SculptClothes),
            Hat = Part(WizardHat),
            Mask = Part(GasMask),
            Outfit = Part(DinnerJacket),
            Tentacles = TentacleLook.Steel,
            FancyTentacles = TentacleLook.Of(TentacleBlocks.Crystals, new(0xFFC933, 0x14402E, 0xFFC933, 0x2FE68A)),
        };

    private static void WizardHat(Sculptor sculptor) =>
        sculptor.OnHead(mesh =>
            mesh.Lathe(Shirt, Vector3.Up * 0.37f, 10, new(0.38f, 0f), new(0.22f, 0.04f), new(0.11f, 0.34f))
                .Cone(Shirt, Vector3.Up * 0.68f, new(0.14f, 0.9f, -0.06f), 0.115f, 0.015f, 10)
                .Cylinder(Overalls, Vector3.Up * 0.41f, Vector3.Up * 0.47f, 0.222f, 10)
                .Sphere(Paint.Glowing(Overalls), new(0.15f, 0.91f, -0.06f), 0.04f, 5, 3)
        );

    private static void GasMask(Sculptor sculptor) =>
        sculptor.OnHead(mesh =>
            mesh.Cone(Ink, new(0f, 0.13f, 0.14f), new(0f, 0.12f, 0.38f), 0.165f, 0.09f)
                .Stud(Harness.Brass, new(0f, 0.12f, 0.38f), 0.03f, 0.075f)
                .Mirrored(side =>
                    side.Cylinder(Tuft, new(0.08f, 0.1f, 0.26f), new(0.23f, 0.05f, 0.33f), 0.07f)
                        .Stud(Harness.Brass, new(0.095f, 0.27f, 0.18f), 0.07f, 0.085f)
                        .Stud(Paint.Glowing(Color.Hex(0xB6FF4A)), new(0.095f, 0.27f, 0.25f), 0.005f, 0.064f)
                )
        );

    private static void DinnerJacket(Sculptor sculptor)
    {
        var trunk = sculptor.Suit(Ink.Lighter(0.06f), Ink, Ivory, Paint.Glossy(Ink), Ivory);
        trunk.Strip(Ivory, new(0.08f, 0f, 0.02f), new(0.48f, 0f, 0.1f), 0.008f);
        trunk.Wrap(Tuft, -0.02f, 0.07f, 0.015f);
        sculptor.OnChest(
            trunk,
            0f,
            0.38f,
            mesh => mesh.Mirrored(side => side.Cone(Tuft, Vector3.Up * 0.03f, new(0.1f, 0.03f, 0f), 0.012f, 0.05f, 4))
        );
    }

    private static void SculptHead(Sculptor sculptor)
    {
        sculptor
            .On(Bone.Head)
            .Loft(
                Skin,
                Outline.Octagon,
                new(-0.01f, 0.11f, 0.11f, 0.05f),
                new(0.08f, 0.215f, 0.185f, 0.01f),
                new(0.2f, 0.235f, Face.Front),
                new(0.35f, 0.215f, Face.Front),
                new(0.45f, 0.13f, 0.125f)
            )
            .Add(mesh => mesh.Cone(Skin.Darker(0.12f), new(0f, 0.2f, 0.17f), new(0f, 0.15f, 0.37f), 0.058f, 0.012f, 5));
        SculptEars(sculptor);
        SculptFace(sculptor);
    }

    private static void SculptEars(Sculptor sculptor) =>
        sculptor
            .OnBoth(Bone.Head)
            .At(0.2f, 0.22f, -0.01f, yaw: 16f, roll: -68f)
            .Loft(
                Skin,
                Outline.Hexagon,
                new(0f, 0.06f, 0.04f),
                new(0.13f, 0.115f, 0.03f),
                new(0.27f, 0.07f, 0.022f),
                new(0.46f, 0f, 0f)
            )
            .Loft(
                InnerEar,
                Outline.Hexagon,
                new(0.04f, 0.02f, 0.01f, 0.03f),
                new(0.14f, 0.07f, 0.012f, 0.024f),
                new(0.35f, 0f, 0f, 0.016f)
            )
            .On(Bone.Head)
            .At(-0.37f, 0.185f, -0.055f, pitch: 90f)
            .Add(mesh => mesh.Torus(Harness.Brass, Vector3.Zero, 0.04f, 0.012f, sides: 8));

    private static void SculptFace(Sculptor sculptor) =>
        sculptor
            .OnBoth(Bone.Head)
            .At(0.088f, 0.255f, 0.185f)
            .Add(mesh => mesh.Ellipsoid(new Paint(Ivory, Glow: 0.4f), Vector3.Zero, new(0.07f, 0.068f, 0.035f)))
            .At(0.08f, 0.25f, 0.222f)
            .Disc(Color.Hex(0xF0701E), 0.036f, 0.038f)
            .At(0.08f, 0.25f, 0.225f)
            .Disc(Ink, 0.02f, 0.027f)
            .At(0.092f, 0.265f, 0.228f)
            .Patch(Paint.Glowing(Color.White), 0.015f, 0.015f)
            .At(0.09f, 0.318f, 0.205f, roll: 14f)
            .Box(Skin.Darker(0.42f), 0.15f, 0.036f, 0.05f)
            .At(0f, 0.1f, Face.Front + 0.003f)
            .Polygon(Ink, new(0f, -0.022f, 0f), new(0.08f, -0.016f, 0f), new(0.138f, 0.052f, 0f), new(0f, 0.026f, 0f))
            .Polygon(
                Ivory,
                new(0f, 0.004f, 0.003f),
                new(0.1f, 0.018f, 0.003f),
                new(0.122f, 0.044f, 0.003f),
                new(0f, 0.023f, 0.003f)
            )
            .At(0.075f, 0.082f, Face.Front + 0.012f)
            .Spike(Ivory, 0.015f, 0.058f);

    private static void SculptHair(Sculptor sculptor)
    {
        sculptor
            .On(Bone.Head)
            .Tube(
                Leather,
                Outline.Octagon,
                new(0.31f, 0.232f, 0.208f) { Tilt = 0.045f },
                new(0.365f, 0.214f, 0.196f) { Tilt = 0.045f }
            )
            .OnBoth(Bone.Head)
            .At(0.082f, 0.4f, 0.15f, pitch: 52f)
            .Add(mesh =>
                mesh.Cylinder(Harness.Brass, Vector3.Zero, Vector3.Up * 0.07f, 0.075f)
                    .Cylinder(Harness.Light, Vector3.Zero, Vector3.Up * 0.078f, 0.052f)
            );
        for (var lick = 0; lick < 4; lick++)
        {
            sculptor
                .On(Bone.Head)
                .At(0f, 0.43f - 0.012f * lick * lick, 0.05f - 0.07f * lick, pitch: -8f - 22f * lick)
                .Spike(Tuft.Darker(0.06f * lick), 0.052f, 0.24f - 0.025f * lick);
        }
    }

    private static void SculptClothes(Sculptor sculptor)
    {
        var trunk = new Trunk(sculptor);
        trunk.Fill(Shirt);
        trunk.Wrap(Overalls, -0.03f, 0.2f, 0.008f);
        trunk.Strip(Overalls, new(0.2f, 0f, 0.14f), new(0.36f, 0f, 0.125f), 0.008f);
        trunk.Strip(Overalls, new(0.36f, 0.07f, 0.125f), new(0.49f, 0.075f, 0.125f), 0.008f);
        trunk.Strip(Overalls.Darker(0.2f), new(0.17f, 0f, 0.06f), new(0.28f, 0f, 0.07f), 0.014f);
        trunk.Wrap(Leather, -0.03f, 0.04f, 0.02f);
        sculptor
            .OnBoth(Bone.Spine)
            .At(0.098f, 0.35f, trunk.Front(0.35f) + 0.014f)
            .Disc(Harness.Brass, 0.024f, 0.024f)
            .On(Bone.Spine)
            .At(0f, 0.005f, trunk.Front(0f) + 0.025f)
            .Box(Harness.Brass, 0.09f, 0.08f, 0.02f)
            .On(Bone.Hips)
            .Loft(Overalls, Outline.Octagon, new(-0.12f, 0.18f, 0.13f), new(0.1f, 0.195f, 0.145f))
            .At(-0.21f, -0.01f, 0.03f)
            .Box(Leather, 0.07f, 0.13f, 0.13f)
            .At(0.225f, -0.04f, 0.03f, pitch: 18f)
            .Add(Spanner);
        SculptLimbs(sculptor);
    }

    private static void SculptLimbs(Sculptor sculptor) =>
        sculptor
            .OnBoth(Bone.ArmRight)
            .Loft(Skin, Outline.Hexagon, new(-0.28f, 0.052f), new(-0.1f, 0.058f))
            .Loft(Shirt, Outline.Hexagon, new(-0.15f, 0.082f), new(0f, 0.085f), new(0.07f, 0.04f))
            .OnBoth(Bone.ForearmRight)
            .Loft(Skin, Outline.Hexagon, new(-0.24f, 0.058f), new(0.04f, 0.052f))
            .Loft(Leather, Outline.Hexagon, new(-0.25f, 0.062f), new(-0.14f, 0.092f))
            .OnBoth(Bone.HandRight)
            .Loft(Leather, Outline.Octagon, new(-0.14f, 0.04f, 0.052f), new(-0.07f, 0.062f, 0.07f), new(0.01f, 0.045f))
            .OnBoth(Bone.ThighRight)
            .Loft(Overalls, Outline.Hexagon, new(-0.36f, 0.09f, 0.095f), new(0.04f, 0.1f, 0.11f))
            .OnBoth(Bone.ShinRight)
            .Loft(Overalls, Outline.Hexagon, new(-0.24f, 0.085f), new(0.05f, 0.088f))
            .Loft(Overalls.Lighter(0.4f), Outline.Hexagon, new(-0.3f, 0.1f), new(-0.2f, 0.1f))
            .OnBoth(Bone.FootRight)
            .Loft(Ink, Outline.Octagon, new(-0.105f, 0.08f, 0.15f, 0.055f), new(-0.075f, 0.08f, 0.15f, 0.055f))
            .Loft(
                Leather,
                Outline.Octagon,
                new(-0.075f, 0.075f, 0.14f, 0.055f),
                new(-0.02f, 0.072f, 0.13f, 0.05f),
                new(0.04f, 0.06f, 0.07f)
            );

    private static void Spanner(MeshBuilder mesh)
    {
        var steel = Paint.Glossy(Color.Hex(0xD5DCEA));
        mesh.Box(steel, Vector3.Zero, new Vector3(0.02f, 0.26f, 0.04f))
            .Cylinder(steel, new Vector3(-0.012f, -0.15f, 0f), new Vector3(0.012f, -0.15f, 0f), 0.05f, sides: 6);
    }
}
