using Content.Models.Figures;
using static Content.Models.Hero.CharacterLook;
using static Content.Models.Hero.Tailoring;

namespace Content.Models.Hero;

/// <summary>The astronaut: a white bubble of a helmet with a starry visor, and a padded suit.</summary>
internal static class Astronaut
{
    private static readonly Paint White = new(Color.Hex(0xF4F6FF), Gloss: 0.6f);
    private static readonly Paint Visor = new(Color.Hex(0x2A2470), Glow: 0.4f, Gloss: 1f);
    private static readonly Color Orange = Color.Hex(0xFF7A26);
    private static readonly Color Blue = Color.Hex(0x3D97F2);

    public static CharacterLook Look { get; } =
        new()
        {
            Head = Part(Helmet),
            Hair = Part(Aerial),
            Clothes = Part(sculptor => PressureSuit(sculptor, White.Color, Blue)),
            Hat = Part(Planet),
            Mask = Part(Stowaway),
            Outfit = Part(LaunchSuit),
            Tentacles = TentacleLook.Of(TentacleBlocks.Rings, new(0xF4F6FF, 0x39436B, 0xFF7A26, 0x3D97F2)),
            FancyTentacles = TentacleLook.Of(TentacleBlocks.Crystals, new(0x3A2A80, 0x1A1440, 0xFFFFFF, 0xB48CFF)),
        };

    private static void Helmet(Sculptor sculptor) =>
        sculptor.OnHead(mesh =>
            mesh.Ellipsoid(White, new(0f, 0.23f, 0f), new(0.29f, 0.27f, 0.28f), 12, 7)
                .Ellipsoid(Visor, new(0f, 0.23f, 0.11f), new(0.235f, 0.175f, 0.2f), 12, 6)
                .Torus(Blue, Vector3.Zero, 0.17f, 0.045f)
                .Ellipsoid(Paint.Glowing(Color.White), new(0.11f, 0.31f, 0.262f), new(0.04f, 0.018f, 0.01f), 6, 3)
                .Mirrored(side =>
                    side.Cylinder(Orange, new(0.25f, 0.22f, 0f), new(0.33f, 0.22f, 0f), 0.085f)
                        .Ellipsoid(
                            Paint.Glowing(Color.Hex(0x7CF4FF)),
                            new(0.075f, 0.225f, 0.297f),
                            new(0.025f, 0.042f, 0.008f),
                            6,
                            4
                        )
                )
        );

    private static void Aerial(Sculptor sculptor) =>
        sculptor.OnHead(mesh =>
            mesh.Cylinder(Ink, new(-0.3f, 0.25f, 0f), new(-0.33f, 0.62f, 0f), 0.012f, 4)
                .Sphere(Paint.Glowing(Orange), new(-0.33f, 0.63f, 0f), 0.035f)
                .Box(Orange, new(0f, 0.48f, -0.02f), new(0.08f, 0.06f, 0.26f))
        );

    private static Trunk PressureSuit(Sculptor sculptor, Color cloth, Color trim)
    {
        var trunk = sculptor.Suit(cloth, cloth, trim, trim, Ink.Lighter(0.3f), bulk: 1.4f);
        trunk.Wrap(trim, -0.03f, 0.04f, 0.02f);
        sculptor.OnChest(
            trunk,
            0f,
            0.27f,
            mesh =>
                mesh.Box(Ink.Lighter(0.2f), Vector3.Zero, new(0.24f, 0.08f, 0.17f))
                    .Box(Paint.Glowing(Color.Hex(0x46E86A)), new(-0.06f, 0.04f, 0f), new(0.06f, 0.02f, 0.09f))
                    .Box(Paint.Glowing(Orange), new(0.05f, 0.04f, 0f), new(0.08f, 0.02f, 0.04f))
        );
        return trunk;
    }

    private static void LaunchSuit(Sculptor sculptor)
    {
        PressureSuit(sculptor, Orange, Ink).Strip(Ivory, new(0.04f, 0.12f, 0.16f), new(0.49f, 0.08f, 0.12f), 0.01f);
        sculptor
            .OnBoth(Bone.ShinRight)
            .At(0.13f, -0.26f, -0.02f)
            .Add(mesh => mesh.Lathe(White, Vector3.Zero, 6, new(0.06f, 0f), new(0.06f, 0.18f), new(0f, 0.3f)));
    }

    private static void Planet(Sculptor sculptor) =>
        sculptor
            .On(Bone.Head)
            .At(0f, 0.65f, 0f, pitch: 18f, roll: 18f)
            .Add(mesh =>
                mesh.Sphere(Color.Hex(0xFFB45A), Vector3.Zero, 0.15f, 10, 6)
                    .Lathe(
                        new Paint(Color.Hex(0xB48CFF), Glow: 0.5f),
                        Vector3.Zero,
                        14,
                        new(0.19f, -0.012f),
                        new(0.29f, 0f),
                        new(0.19f, 0.012f)
                    )
                    .Sphere(White, new(0.34f, 0.05f, 0f), 0.035f, 6, 4)
            );

    private static void Stowaway(Sculptor sculptor)
    {
        var slime = Paint.Glossy(Color.Hex(0x7CE23C));
        sculptor.OnHead(mesh =>
            mesh.Ellipsoid(slime, new(0f, 0.23f, 0.29f), new(0.16f, 0.14f, 0.08f))
                .Sphere(Ivory, new(0f, 0.25f, 0.34f), 0.07f)
                .Sphere(Ink, new(0f, 0.25f, 0.39f), 0.032f, 6, 4)
                .Mirrored(side =>
                    side.Cone(slime, new(0.08f, 0.28f, 0.3f), new(0.26f, 0.4f, 0.14f), 0.055f, 0.02f, 5)
                        .Cone(slime, new(0.1f, 0.22f, 0.3f), new(0.3f, 0.18f, 0.13f), 0.055f, 0.02f, 5)
                        .Cone(slime, new(0.06f, 0.16f, 0.3f), new(0.16f, 0.01f, 0.2f), 0.055f, 0.02f, 5)
                )
        );
    }
}
