/*
 * Builds what is worn on the head from a few shared pieces, chosen by accessory kind. Hats start
 * from one ring, Brow, and stack a dome, band, brim or crown on it; these pieces expect the
 * sculptor unplaced, so they come before any At. Peak works at the placement its caller has set,
 * while Knot and Temples set their own. Detail and mirroring last until the next On or OnBoth,
 * which decides what the far mesh keeps and what appears on both sides.
 */
namespace Content.Models.Figures;

/// <summary>Sculpts hats and whatever is worn on the face.</summary>
internal static class Headwear
{
    /// <summary>
    /// Slightly wider than the shared hair cap, whose rings reach 0.224 by 0.212, so a hat's edge
    /// lies outside the hair. The tilt puts its front at 0.365 and its back at 0.305.
    /// </summary>
    private static readonly Ring Brow = new(0.335f, 0.236f, 0.222f) { Tilt = 0.03f };

    public static void Sculpt(Sculptor sculptor, AccessoryKind kind, Color color, Color trim)
    {
        // Clears the placement, mirroring and detail state that an earlier accessory may have left
        // behind.
        sculptor.On(Bone.Head);
        switch (kind)
        {
            case AccessoryKind.Cap:
                // The dome is built while the argument is evaluated, before At, so only the peak
                // is moved. Its height of 0.37 here, and 0.31 for the backwards cap, follows the
                // tilted edge of Brow.
                Peak(Dome(sculptor, color, 0.54f).At(0f, 0.37f, 0.29f, pitch: 4f), trim);
                break;
            case AccessoryKind.BackwardsCap:
                Peak(Dome(sculptor, color, 0.54f).At(0f, 0.31f, -0.29f, pitch: 10f, yaw: 180f), trim);
                break;
            case AccessoryKind.Beanie:
                Band(Dome(sculptor, color, 0.59f), trim, 0.012f);
                break;
            case AccessoryKind.HardHat:
                // The ridge spans heights 0.47 to 0.59, so it stands 0.02 above the dome's top.
                Brim(Dome(sculptor, color, 0.57f), color, 0.27f).At(0f, 0.53f, 0f).Box(trim, 0.08f, 0.12f, 0.38f);
                break;
            case AccessoryKind.PeakedCap:
                PeakedCap(sculptor, color, trim);
                break;
            case AccessoryKind.Helmet:
                Helmet(sculptor, color, trim);
                break;
            case AccessoryKind.Fedora:
                Crown(Brim(sculptor, color, 0.34f), color, trim, new(0.6f, 0.17f, 0.19f) { Tilt = 0.02f });
                break;
            case AccessoryKind.TopHat:
                Crown(Brim(sculptor, color, 0.3f), color, trim, new(0.8f, 0.235f, 0.225f));
                break;
            case AccessoryKind.SunHat:
                Crown(Brim(sculptor, color, 0.41f), color, trim, new(0.55f, 0.17f, 0.17f));
                break;
            case AccessoryKind.Headband:
                Knot(Band(sculptor, color, -0.004f), trim, 0.33f);
                break;
            case AccessoryKind.Headphones:
                sculptor.Detail().At(0f, 0.5f, 0f).Box(trim, 0.4f, 0.04f, 0.07f);
                // OnBoth clears Detail, so it is set again. It then also covers the ear cups
                // below, and the far mesh has no headphones at all.
                sculptor.OnBoth(Bone.Head).Detail().At(0.222f, 0.4f, 0f, roll: 14f).Box(trim, 0.035f, 0.22f, 0.07f);
                sculptor.At(0.245f, 0.23f, 0f).Box(color, 0.08f, 0.18f, 0.16f);
                break;
            case AccessoryKind.Moustache:
                // Each half is 0.11 wide and centred 0.052 out, so the two meet in the middle.
                sculptor.OnBoth(Bone.Head).Detail().At(0.052f, 0.142f, Face.Front + 0.012f, roll: -14f);
                sculptor.Box(color, 0.11f, 0.045f, 0.04f);
                break;
            case AccessoryKind.Beard:
                // The negative tilt lowers the top edge in front to 0.095, below the moustache at
                // 0.142, and raises it towards the ears.
                sculptor.Loft(
                    color,
                    Outline.Octagon,
                    new(-0.09f, 0.08f, 0.06f, 0.15f),
                    new(0.03f, 0.2f, 0.15f, 0.075f),
                    new(0.15f, 0.222f, 0.135f, 0.075f) { Tilt = -0.055f }
                );
                break;
            case AccessoryKind.Glasses:
                sculptor.OnBoth(Bone.Head).Detail().At(Face.EyeSide, Face.EyeHeight, Face.Front + 0.007f);
                Temples(sculptor.Disc(color, 0.07f, 0.074f), color);
                break;
            case AccessoryKind.Shades:
                sculptor.OnBoth(Bone.Head).At(Face.EyeSide, Face.EyeHeight, Face.Front + 0.012f, roll: 4f);
                // Detail comes after the lens, so the far mesh keeps the lenses and drops the
                // glint and temples.
                sculptor.Box(color, 0.15f, 0.1f, 0.03f).Detail();
                sculptor.At(0.1f, Face.EyeHeight + 0.008f, Face.Front + 0.03f, roll: -30f).Patch(trim, 0.018f, 0.06f);
                Temples(sculptor, color);
                break;
            case AccessoryKind.EyeMask:
                sculptor.Tube(color, Outline.Octagon, new(0.18f, 0.216f, 0.201f), new(0.31f, 0.216f, 0.201f));
                Knot(sculptor, color, 0.25f);
                break;
            case AccessoryKind.Bandana:
                // The first ring has no size and lies forward, which makes the hanging point. The
                // last one turns the upper edge inwards to close the gap to the face.
                sculptor.Tube(
                    color,
                    Outline.Octagon,
                    new(-0.12f, 0f, 0f, 0.2f),
                    new(0.06f, 0.21f, 0.215f, 0.015f),
                    new(0.16f, 0.22f, 0.235f, 0.03f) { Tilt = 0.035f },
                    new(0.165f, 0.2f, 0.19f) { Tilt = 0.035f }
                );
                Knot(sculptor, trim, 0.12f);
                break;
        }
    }

    private static Sculptor Dome(Sculptor sculptor, Color color, float top) =>
        sculptor.Loft(color, Outline.Octagon, Brow, new(0.46f, 0.228f, 0.216f), new(top, 0.14f, 0.13f));

    /// <summary>
    /// The margin widens the band but leaves its height and tilt alone: 0.012 gives 0.248 by 0.234,
    /// just outside a dome.
    /// </summary>
    private static Sculptor Band(Sculptor sculptor, Color color, float margin) =>
        sculptor.Tube(color, Outline.Octagon, Brow.Grown(margin), Brow.Grown(margin) with { Y = 0.41f });

    /// <summary>
    /// Slopes up from the outer edge to Brow's outline at 0.385, so the radius must exceed 0.236
    /// for a brim to show.
    /// </summary>
    private static Sculptor Brim(Sculptor sculptor, Color color, float radius) =>
        sculptor.Loft(color, Outline.Octagon, new(0.345f, radius) { Tilt = 0.04f }, Brow with { Y = 0.385f });

    /// <summary>
    /// Starts at 0.38, just under the brim's top, so no gap opens. The trim forms the hatband up to
    /// 0.46, where the ring's own paint takes over.
    /// </summary>
    private static void Crown(Sculptor sculptor, Color color, Color trim, Ring top) =>
        sculptor.Loft(
            trim,
            Outline.Octagon,
            Brow with
            {
                Y = 0.38f,
            },
            new(0.46f, 0.228f, 0.216f) { Paint = color, Tilt = 0.02f },
            top
        );

    private static void Peak(Sculptor sculptor, Color color) =>
        sculptor.Loft(color, Outline.Hexagon, new(-0.014f, 0.19f, 0.13f), new(0.014f, 0.19f, 0.13f));

    /// <summary>
    /// Both tails start at one point on the middle line, and the mirrored yaw spreads them. It
    /// resets the sculptor's state, so call it after the shapes it ties.
    /// </summary>
    private static void Knot(Sculptor sculptor, Color color, float height) =>
        sculptor.OnBoth(Bone.Head).Detail().At(0f, height, -0.21f, pitch: -125f, yaw: 28f).Spike(color, 0.035f, 0.18f);

    /// <summary>
    /// Needs mirroring already on. The first patch runs along the side of the head, and the second
    /// cuts the corner to the front.
    /// </summary>
    private static void Temples(Sculptor sculptor, Color color) =>
        sculptor
            .At(0.217f, Face.EyeHeight + 0.01f, 0.06f, yaw: 90f)
            .Patch(color, 0.16f, 0.022f)
            .At(0.18f, Face.EyeHeight + 0.01f, 0.17f, yaw: 43f)
            .Patch(color, 0.11f, 0.022f);

    private static void PeakedCap(Sculptor sculptor, Color color, Color trim)
    {
        var dark = color.Darker(0.55f);
        sculptor.Loft(
            dark,
            Outline.Octagon,
            Brow,
            Brow with
            {
                Y = 0.41f,
                Paint = color,
            },
            new(0.5f, 0.285f, 0.275f, 0.015f) { Tilt = 0.06f },
            new(0.55f, 0.2f, 0.19f) { Tilt = 0.04f }
        );
        Peak(sculptor.At(0f, 0.365f, 0.24f, pitch: 12f), dark);
        // The cap's front panel leans out 0.068 over a rise of 0.12, about 29 degrees, so this
        // pitch lays the badge parallel to it.
        sculptor.Detail().At(0f, 0.48f, 0.258f, pitch: 29f).Disc(trim, 0.045f, 0.055f);
    }

    private static void Helmet(Sculptor sculptor, Color color, Color trim) =>
        Dome(sculptor, color, 0.56f)
            .Loft(color, Outline.Octagon, new(0.08f, 0.255f, 0.16f, -0.08f), new(0.37f, 0.245f, 0.17f, -0.06f))
            .At(0f, 0.43f, 0.21f, pitch: -24f)
            .Box(trim, 0.42f, 0.13f, 0.09f);
}
