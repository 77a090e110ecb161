/*
 * Adds one hair style to the head bone. Six styles share a cap that is lofted first, and the
 * switch then adds what sets each apart; Mohawk, Curls and Balding build their whole shape in the
 * switch instead. The sculptor keeps its placement and mirroring from call to call, so the order
 * within a case matters.
 */
namespace Content.Models.Figures;

/// <summary>Sculpts the hair styles.</summary>
public static class Hairdos
{
    /// <summary>
    /// The tilt lifts the front edge to 0.27 + 0.11 = 0.38 and drops the back to 0.16, which bares
    /// the forehead and covers the nape.
    /// </summary>
    private static readonly Ring Hairline = new(0.27f, 0.222f, 0.207f) { Tilt = 0.11f };

    public static void Sculpt(Sculptor sculptor, HairStyle style, Color color)
    {
        sculptor.On(Bone.Head);
        if (style is not (HairStyle.None or HairStyle.Mohawk or HairStyle.Balding or HairStyle.Curls))
        {
            sculptor.Loft(
                color,
                Outline.Octagon,
                Hairline,
                new(0.41f, 0.224f, 0.212f) { Tilt = 0.02f },
                new(0.49f, 0.16f, 0.15f)
            );
        }

        // Short and None have no case: the cap above is all of Short, and None adds nothing.
        switch (style)
        {
            case HairStyle.Quiff:
                sculptor
                    .At(0.02f, 0.42f, 0.04f, pitch: 66f, yaw: 10f)
                    .Loft(
                        color,
                        Outline.Square,
                        new(0f, 0.13f, 0.06f),
                        new(0.19f, 0.12f, 0.07f),
                        new(0.27f, 0.06f, 0.02f, -0.05f)
                    );
                break;
            case HairStyle.Spiky:
                sculptor.At(0f, 0.44f, 0.1f, pitch: 24f).Spike(color, 0.08f, 0.19f);
                // The mirroring set here lasts through the next statement, so the single front
                // spike and two pairs make five.
                sculptor.OnBoth(Bone.Head).At(0.1f, 0.44f, 0.02f, roll: -26f).Spike(color, 0.08f, 0.18f);
                sculptor.At(0.06f, 0.44f, -0.1f, pitch: -32f, roll: -12f).Spike(color, 0.08f, 0.18f);
                break;
            case HairStyle.Mohawk:
                // Each At replaces the one before, so the tufts fan out from one pivot inside the
                // head.
                foreach (var pitch in (float[])[32f, 2f, -30f, -62f])
                {
                    sculptor
                        .At(0f, 0.26f, 0f, pitch)
                        .Tube(color, Outline.Square, new(0.16f, 0.075f, 0.085f), new(0.41f, 0.012f, 0.05f));
                }

                break;
            case HairStyle.Long:
                sculptor.Loft(
                    color,
                    Outline.Octagon,
                    new(-0.02f, 0.25f, 0.14f, -0.09f),
                    new(0.4f, 0.228f, 0.16f, -0.06f)
                );
                break;
            case HairStyle.Ponytail:
                // The turned axis points down and slightly back, so the ring at 0.38 is the loose
                // end, near height 0.05.
                sculptor
                    .At(0f, 0.4f, -0.21f, pitch: -158f)
                    .Tube(color, Outline.Square, new(-0.05f, 0.02f), new(0.1f, 0.075f), new(0.38f, 0f));
                break;
            case HairStyle.Bun:
                sculptor.At(0f, 0.54f, -0.07f, pitch: -20f).Ball(color, 0.11f, 0.1f, 0.11f);
                break;
            case HairStyle.Curls:
                sculptor.Loft(
                    color,
                    Outline.Octagon,
                    Hairline,
                    new(0.35f, 0.29f, 0.27f, -0.02f) { Tilt = 0.08f },
                    new(0.5f, 0.28f, 0.26f, -0.03f) { Tilt = 0.04f },
                    new(0.6f, 0.16f, 0.15f, -0.04f)
                );
                break;
            case HairStyle.Balding:
                // The centre lies so far back that the front edge reaches only 0.045 to 0.08
                // forward, and nothing covers the crown above 0.35.
                sculptor.Loft(
                    color,
                    Outline.Octagon,
                    new(0.2f, 0.225f, 0.13f, -0.085f),
                    new(0.35f, 0.24f, 0.15f, -0.07f)
                );
                break;
        }
    }
}
