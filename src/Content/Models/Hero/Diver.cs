using Content.Models.Figures;
using static Content.Models.Hero.CharacterLook;
using static Content.Models.Hero.Tailoring;

namespace Content.Models.Hero;

/// <summary>The deep-sea diver: a round copper helmet with portholes, over a baggy canvas suit.</summary>
internal static class Diver
{
    private static readonly Paint Copper = Paint.Glossy(Color.Hex(0xE0863C));
    private static readonly Paint Gold = Paint.Glossy(Color.Hex(0xFFD060));
    private static readonly Paint Lead = Color.Hex(0x4A5470);
    private static readonly Paint Glass = new(Color.Hex(0x0F4C66), Glow: 0.5f, Gloss: 1f);
    private static readonly Color Red = Color.Hex(0xF0453C);

    public static CharacterLook Look { get; } =
        new()
        {
            Head = Part(Helmet),
            Hair = Part(Valve),
            Clothes = Part(CanvasSuit),
            Hat = Part(CaptainsCap),
            Mask = Part(AnglerJaw),
            Outfit = Part(BathingSuit),
            Tentacles = TentacleLook.Of(TentacleBlocks.Beads, new(0x1F5FB8, 0x14284A, 0xFFD060, 0x58F0D0)),
            FancyTentacles = TentacleLook.Of(TentacleBlocks.Suckers, new(0x8E3FC9, 0x4A1F70, 0xFFB0D8, 0xFFB0D8)),
        };

    private static void Helmet(Sculptor sculptor) =>
        sculptor.OnHead(mesh =>
            mesh.Sphere(Copper, new(0f, 0.23f, 0f), 0.28f, 12, 7)
                .Lathe(Gold, Vector3.Down * 0.06f, 12, new(0.27f, 0f), new(0.2f, 0.1f))
                .Stud(Gold, new(0f, 0.23f, 0.15f), 0.135f, 0.19f, 12)
                .Stud(Glass, new(0f, 0.23f, 0.285f), 0.005f, 0.155f, 12)
                .Mirrored(side =>
                    side.Cylinder(Gold, new(0.2f, 0.24f, 0f), new(0.3f, 0.24f, 0f), 0.1f)
                        .Cylinder(Glass, new(0.3f, 0.24f, 0f), new(0.305f, 0.24f, 0f), 0.07f)
                        .Ellipsoid(
                            Paint.Glowing(Color.Hex(0xBFFFF0)),
                            new(0.06f, 0.245f, 0.29f),
                            new(0.028f, 0.045f, 0.008f)
                        )
                )
        );

    private static void Valve(Sculptor sculptor) =>
        sculptor.OnHead(mesh =>
            mesh.Cylinder(Gold, Vector3.Up * 0.48f, Vector3.Up * 0.6f, 0.04f)
                .Torus(Red, Vector3.Up * 0.6f, 0.11f, 0.024f)
                .Around(4, spoke => spoke.Cylinder(Red, Vector3.Up * 0.6f, new(0f, 0.6f, 0.11f), 0.015f, 4))
        );

    private static void CanvasSuit(Sculptor sculptor)
    {
        var canvas = Color.Hex(0xF4EEDC);
        var trunk = sculptor.Suit(canvas, canvas.Darker(0.1f), Lead, Lead, Copper, bulk: 1.35f);
        trunk.Wrap(Copper.Color, 0.36f, 0.48f, 0.025f);
        trunk.Wrap(Ink, -0.03f, 0.05f, 0.02f);
        sculptor
            .OnChest(trunk, 0f, 0.24f, mesh => mesh.Cylinder(Lead, Vector3.Zero, Vector3.Up * 0.05f, 0.09f))
            .OnBoth(Bone.Spine)
            .At(0.11f, 0.01f, 0.15f)
            .Box(Lead, 0.09f, 0.11f, 0.06f);
    }

    private static void BathingSuit(Sculptor sculptor)
    {
        var trunk = sculptor.Suit(Ivory, Red, Copper, Color.Hex(0x2FD6C3), Ivory);
        for (var stripe = 0.1f; stripe < 0.45f; stripe += 0.13f)
        {
            trunk.Wrap(Red, stripe, stripe + 0.065f, 0.006f);
        }

        sculptor
            .On(Bone.Spine)
            .Add(mesh => mesh.Torus(Paint.Glossy(Color.Hex(0xFFC425)), Vector3.Zero, 0.25f, 0.075f, 12, 6))
            .OnBoth(Bone.FootRight)
            .At(0f, -0.09f, 0.26f)
            .Box(Color.Hex(0x2FD6C3), 0.2f, 0.025f, 0.26f);
    }

    private static void CaptainsCap(Sculptor sculptor) =>
        sculptor.OnHead(mesh =>
            mesh.Cylinder(Ink, Vector3.Up * 0.44f, Vector3.Up * 0.53f, 0.19f, 12)
                .Lathe(Ivory, Vector3.Up * 0.53f, 12, new(0.19f, 0f), new(0.28f, 0.07f), new(0.24f, 0.11f))
                .Ellipsoid(Paint.Glossy(Ink), new(0f, 0.465f, 0.18f), new(0.17f, 0.018f, 0.14f))
                .Stud(Gold, new(0f, 0.55f, 0.2f), 0.05f, 0.045f, 6)
        );

    private static void AnglerJaw(Sculptor sculptor)
    {
        var hide = Paint.Glossy(Color.Hex(0x27407A));
        sculptor.OnHead(mesh =>
        {
            mesh.Ellipsoid(hide, new(0f, 0.07f, 0.2f), new(0.25f, 0.09f, 0.19f))
                .Cylinder(hide, new(0f, 0.4f, 0.22f), new(0f, 0.54f, 0.42f), 0.014f, 4)
                .Cylinder(hide, new(0f, 0.54f, 0.42f), new(0f, 0.46f, 0.5f), 0.014f, 4)
                .Sphere(Paint.Glowing(Color.Hex(0xFFF27A)), new(0f, 0.42f, 0.5f), 0.05f);
            for (var tooth = -2; tooth <= 2; tooth++)
            {
                var root = new Vector3(0.075f * tooth, 0.1f, 0.35f - 0.012f * tooth * tooth);
                mesh.Cone(Ivory, root, root + Vector3.Up * (tooth % 2 == 0 ? 0.1f : 0.15f), 0.026f, 0f, 4);
            }
        });
    }
}
