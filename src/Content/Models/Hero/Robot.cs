/*
 * Sculpts the robot's head, clothes and extras and gathers them in Look, which is built once with
 * the static fields. Look hands sculpting methods to Part, and each of them draws on the Sculptor
 * it is given. Pieces on the head go through OnHead in the head's own space, while clothes start
 * from Suit and add a box over the trunk. Casing serves both the ordinary clothes and the gold
 * outfit, which differ in paint and shoulder pieces.
 */
using Content.Models.Figures;
using static Content.Models.Hero.CharacterLook;
using static Content.Models.Hero.Tailoring;

namespace Content.Models.Hero;

/// <summary>The wind-up tin robot: a box of a head with lamp eyes, and dials on his chest.</summary>
internal static class Robot
{
    /// <summary>
    /// Static initialisers run from top to bottom, so the paints stay above Look: one declared
    /// below it would still hold its default value while Look is being built.
    /// </summary>
    private static readonly Paint Tin = Paint.Glossy(Color.Hex(0x8FD0E8));
    private static readonly Paint Steel = Paint.Glossy(Color.Hex(0x56628A));
    private static readonly Paint Red = Paint.Glossy(Color.Hex(0xF0453C));
    private static readonly Paint Lamp = Paint.Glowing(Color.Hex(0xFFE14A));

    /// <summary>
    /// Casing takes two paints besides the sculptor, so a lambda fixes them here; the other methods
    /// fit Part as they are. The four numbers of each tentacle set are plate, joint, claw and
    /// light, in that order.
    /// </summary>
    public static CharacterLook Look { get; } =
        new()
        {
            Head = Part(Head),
            Hair = Part(Aerials),
            Clothes = Part(sculptor => Casing(sculptor, Tin, Red)),
            Hat = Part(PropellerCap),
            Mask = Part(Television),
            Outfit = Part(GoldPlating),
            Tentacles = TentacleLook.Of(TentacleBlocks.Bricks, new(0xF0453C, 0x39436B, 0xC9E8F5, 0xFFE14A)),
            FancyTentacles = TentacleLook.Of(TentacleBlocks.Rings, new(0x241C45, 0x14111C, 0x3DF2FF, 0xFF3DD0)),
        };

    private static void Head(Sculptor sculptor) =>
        sculptor.OnHead(mesh =>
        {
            // The parts of an eye are stacked along z, each starting where the last one ends:
            // steel from 0.19 to 0.23, lamp to 0.235, pupil to 0.239. Moving one means moving
            // those in front of it, or they sink out of sight.
            mesh.BevelledBox(Tin, new(0f, 0.23f, 0f), new(0.48f, 0.38f, 0.4f), 0.035f)
                .Cylinder(Steel, Vector3.Down * 0.04f, Vector3.Up * 0.05f, 0.11f)
                .Box(Ink, new(0f, 0.125f, 0.2f), new(0.28f, 0.08f, 0.012f))
                .Mirrored(side =>
                    side.Stud(Steel, new(0.105f, 0.28f, 0.19f), 0.04f, 0.082f)
                        .Stud(Lamp, new(0.105f, 0.28f, 0.23f), 0.005f, 0.06f)
                        .Stud(Ink, new(0.1f, 0.28f, 0.235f), 0.004f, 0.022f, 6)
                        .Cone(Red, new(0.24f, 0.23f, 0f), new(0.33f, 0.23f, 0f), 0.085f, 0.04f)
                );
            // Five teeth centred on x = 0, from -0.106 to 0.106. The step of 0.053 is wider than a
            // tooth's 0.038, so the dark mouth shows between them, and their centres lie 0.005 in
            // front of its own to keep the faces apart.
            for (var tooth = -2; tooth <= 2; tooth++)
            {
                mesh.Box(Ivory, new(0.053f * tooth, 0.125f, 0.205f), new(0.038f, 0.06f, 0.012f));
            }
        });

    /// <summary>
    /// The ball sits at 0.42, the top of the head's box (0.23 + 0.19), so half of it is sunk in.
    /// Each rod ends at the centre of its glowing tip; move both points together.
    /// </summary>
    private static void Aerials(Sculptor sculptor) =>
        sculptor.OnHead(mesh =>
            mesh.Sphere(Steel, Vector3.Up * 0.42f, 0.08f)
                .Mirrored(side =>
                    side.Cylinder(Steel, Vector3.Up * 0.44f, new(0.16f, 0.72f, 0f), 0.012f, 4)
                        .Sphere(Paint.Glowing(Red.Color), new(0.16f, 0.72f, 0f), 0.042f)
                )
        );

    private static void Casing(Sculptor sculptor, Paint shell, Paint trim)
    {
        // Trim does both gloves and boots, and shell the cuffs. The returned trunk is not kept,
        // because the trimmings go on the box below instead.
        sculptor.Suit(Steel.Color, Steel, trim, trim, shell, bulk: 0.9f);
        // The box's front lies at z = 0.01 + 0.17 = 0.18, which is where the dials, lamp and
        // grille are placed.
        sculptor
            .On(Bone.Spine)
            .Add(mesh =>
                mesh.BevelledBox(shell, new(0f, 0.25f, 0.01f), new(0.46f, 0.46f, 0.34f), 0.03f)
                    .Stud(Ivory, new(-0.09f, 0.32f, 0.18f), 0.015f, 0.075f)
                    .Cylinder(Ink, new(-0.09f, 0.32f, 0.2f), new(-0.05f, 0.37f, 0.2f), 0.008f, 4)
                    .Stud(Lamp, new(0.1f, 0.36f, 0.18f), 0.02f, 0.03f)
                    .Stud(trim, new(0.1f, 0.27f, 0.18f), 0.02f, 0.03f)
                    .Box(trim, new(0f, 0.12f, 0.18f), new(0.32f, 0.07f, 0.02f))
            );
    }

    private static void GoldPlating(Sculptor sculptor)
    {
        var gold = new Paint(Color.Hex(0xFFC933), Glow: 0.2f, Gloss: 1f);
        Casing(sculptor, gold, Paint.Glossy(Color.Hex(0x9B62F2)));
        // The last statement of Casing left the sculptor on the spine, so the arm has to be chosen
        // before the shoulder pieces are placed.
        sculptor
            .OnBoth(Bone.ArmRight)
            .At(0.03f, 0.02f, 0f, roll: -25f)
            .Box(gold, 0.2f, 0.1f, 0.22f)
            .Spike(gold, 0.05f, 0.2f);
    }

    /// <summary>
    /// The brim rests on the head's top at 0.42, and the spindle starts at 0.56, just inside the
    /// crown, which ends at 0.58. One blade is drawn and turned to 0, 120 and 240 degrees.
    /// </summary>
    private static void PropellerCap(Sculptor sculptor) =>
        sculptor.OnHead(mesh =>
            mesh.Lathe(Red, Vector3.Up * 0.42f, 8, new(0.2f, 0f), new(0.17f, 0.1f), new(0.03f, 0.16f))
                .Ellipsoid(Color.Hex(0x46C853), new(0f, 0.43f, 0.21f), new(0.15f, 0.015f, 0.13f))
                .Cylinder(Steel, Vector3.Up * 0.56f, Vector3.Up * 0.68f, 0.014f, 4)
                .Around(
                    3,
                    blade =>
                        blade.Ellipsoid(
                            Paint.Glossy(Lamp.Color),
                            new(0f, 0.67f, 0.13f),
                            new(0.045f, 0.012f, 0.13f),
                            6,
                            3
                        )
                )
        );

    private static void Television(Sculptor sculptor) =>
        sculptor.OnHead(mesh =>
        {
            mesh.BevelledBox(Color.Hex(0x8A5A33), new(0f, 0.22f, 0.17f), new(0.54f, 0.42f, 0.2f), 0.03f);
            int[] bars = [0xFFFBEA, 0xFFE14A, 0x3DF2FF, 0x46E86A, 0xFF3DD0, 0x3D6BF2];
            // The bars run from x = 0.175 down to -0.175. Their step equals their width, so the
            // six touch and fill 0.42 of the cabinet's 0.54; another colour would need a new start
            // and step to stay centred.
            foreach (var (index, bar) in bars.Index())
            {
                mesh.Box(
                    Paint.Glowing(Color.Hex(bar)),
                    new(0.175f - 0.07f * index, 0.22f, 0.27f),
                    new(0.07f, 0.3f, 0.012f)
                );
            }

            // The eyes and mouth are centred at 0.28, in front of the bars at 0.27, so that the
            // glowing picture does not cover them.
            mesh.Mirrored(side => side.Box(Ink, new(0.09f, 0.27f, 0.28f), new(0.05f, 0.09f, 0.01f)))
                .Box(Ink, new(0f, 0.14f, 0.28f), new(0.2f, 0.03f, 0.01f));
        });
}
