/*
 * Draws the title art from shapes during static initialisation and keeps each result as a sprite.
 * DrawLogo paints two tentacles, then the lettering and a glowing core over their roots.
 * DrawSkyline lays out a row of buildings from a seeded random sequence, once for the far row and
 * once for the near one. Steel and DarkSteel must stay above Logo, whose initialiser reads them.
 */
using Content.Screens.Kit;
using Platform.Ui;
using Platform.Ui.Shapes;
using static Platform.Ui.Shapes.Shape;

namespace Content.Screens.Loading;

/// <summary>The game's logo and the evening skyline that it hangs over.</summary>
public static class TitleArt
{
    private const float Stroke = 40;
    private const float SkylineWidth = 1280;
    private const float SkylineHeight = 320;

    private static readonly Color Steel = Color.Hex(0xD5DEF2);
    private static readonly Color DarkSteel = Color.Hex(0x6E7CA8);

    public static Sprite Logo { get; } = new(DrawLogo());

    public static Sprite Sky { get; } =
        new(new Drawing(8, 256).Fill(Box(-9, -9, 17, 265), Color.Hex(0x3F6FD0), Color.Hex(0xFFC79A)));

    /// <summary>
    /// The circles reach below y 88, and the intersection cuts them off there to give the cloud a
    /// flat base.
    /// </summary>
    public static Sprite Cloud { get; } =
        new(
            new Drawing(240, 90).Fill(
                (Circle(62, 66, 34) + Circle(116, 50, 46) + Circle(172, 66, 32) + Box(4, 60, 236, 88, 14))
                    & Box(0, 0, 240, 88),
                Color.White
            )
        );

    public static Sprite FarSkyline { get; } =
        new(DrawSkyline(seed: 3, Color.Hex(0x8B83BD), Color.Hex(0xD9A3A8), Color.Hex(0xFFE3B8).WithAlpha(0.35f)));

    public static Sprite NearSkyline { get; } =
        new(DrawSkyline(seed: 8, Palette.Slate, Palette.Navy, Palette.Gold.WithAlpha(0.85f)));

    private static Drawing DrawLogo()
    {
        // The letters are laid out from x 0 to 770. The move centres them on x 550, half the
        // canvas, and has to come before the turn about that point.
        var word = (
            Line(Stroke, 0, 0, 92, 0)
            + Line(Stroke, 46, 0, 46, 124)
            + Line(Stroke, 208, 0, 144, 0, 144, 124, 208, 124)
            + Line(Stroke - 4, 144, 61, 194, 61)
            + Line(Stroke, 260, 124, 260, 0, 340, 124, 340, 0)
            + Line(Stroke, 414, 0, 394, 0, 394, 124, 414, 124)
            + Arc(414, 62, 62, Stroke, 0, 180)
            + Line(Stroke, 562, 0, 528, 0, 528, 124)
            + Arc(562, 36, 36, Stroke, 0, 180)
            + Line(Stroke, 534, 72, 564, 72, 600, 124)
            + Line(Stroke, 654, 0, 654, 124)
            + Line(Stroke, 708, 0, 708, 124, 770, 124)
        )
            .Move(165, 140)
            .Rotate(-4, 550, 200);

        var art = new Drawing(1100, 440);
        Tentacle(art, new(520, 330), new(140, 500), new(-40, 280), new(110, 118));
        Tentacle(art, new(560, 330), new(960, 450), new(1130, 240), new(985, 100));
        // Intersecting the word with a copy 6 lower keeps the gradient off the upper edges, where
        // the pale fill beneath stays visible as a highlight.
        return art.Fill(word.Grow(17).Move(0, 9), Palette.Ink)
            .Fill(word.Grow(1).Move(0, 11), Color.Hex(0xC4581B))
            .Fill(word, Color.Hex(0xFFF6B8))
            .Fill(word & word.Move(0, 6), Color.Hex(0xFFFF5A), Color.Hex(0xFF7A10))
            .Blur(Circle(550, 352, 52), Palette.Teal, 50)
            .Fill(Circle(550, 352, 46), Palette.Ink)
            .Fill(Circle(550, 352, 38), DarkSteel)
            .Fill(Circle(550, 352, 28), Palette.Teal)
            .Blur(Circle(550, 352, 14), Color.White, 20);
    }

    private static void Tentacle(Drawing art, Vector2 start, Vector2 first, Vector2 second, Vector2 end)
    {
        const int Segments = 20;
        // A cubic curve arrives at its end along the line from its last control point, so those
        // two points must differ. Straight up gives 0 degrees and right gives 90; the left
        // tentacle's (150, -162) gives about 43.
        var heading = Vector2.Normalize(end - second);
        var angle = float.RadiansToDegrees(MathF.Atan2(heading.X, -heading.Y));
        // The claw is built pointing up from the origin, so it must be turned there before it is
        // moved to the tip.
        var claw = (
            Bezier(24, 6, -10, 0, -58, -14, -58, -56, -26, -80).Mirrored(0)
            + Bezier(22, 6, 0, 0, 0, -20, 0, -40, 0, -62)
        )
            .Rotate(angle, 0, 0)
            .Move(end.X, end.Y);
        art.Fill(claw.Grow(7), Palette.Ink).Fill(claw, Steel);
        // Overlapping discs from root to tip form the arm, shrinking from radius 34 through 28
        // halfway to 22. Each disc's dark rim falls on the one before, which gives the ringed
        // look, and the last ones cover the claw's base.
        for (var i = 0; i <= Segments; i++)
        {
            var t = (float)i / Segments;
            var u = 1 - t;
            var at = u * u * u * start + 3 * u * u * t * first + 3 * u * t * t * second + t * t * t * end;
            var segment = Circle(at.X, at.Y, float.Lerp(34, 22, t));
            art.Fill(segment.Grow(6), Palette.Ink)
                .Fill(segment, DarkSteel)
                .Fill(segment & segment.Move(-3, -10), Steel);
        }
        art.Fill(Circle(end.X, end.Y, 11), Palette.Teal);
    }

    private static Drawing DrawSkyline(int seed, Color top, Color bottom, Color lamps)
    {
        const float WindowPitch = 15;
        // A fixed seed repeats the same skyline, but adding, removing or reordering a draw from it
        // changes everything that follows.
        var chance = new Random(seed);
        var art = new Drawing(SkylineWidth, SkylineHeight);
        // The body sets width before the step reads it. Starting at -10 and stepping 2 less than
        // the width leaves no gap at the edge or between buildings.
        for (float left = -10, width; left < SkylineWidth; left += width - 2)
        {
            width = WindowPitch * chance.Next(3, 7) + 9;
            // A smaller number means a taller building: 50 stands 270 high, 229 only 91.
            var roof = chance.Next(50, 230);
            var crown =
                chance.Next(3) == 0
                    ? Line(3, left + 18, roof, left + 18, roof - 34)
                    : Box(left + 12, roof - 12, left + width / 2, roof + 4, 2);
            art.Fill(Box(left, roof, left + width, SkylineHeight + 9) + crown, top, bottom);
            for (var lit = 0; lit < 7; lit++)
            {
                // The division recovers the 3 to 6 columns drawn for the width, as the extra 9 is
                // less than one pitch: 54 / 15 gives 3. Picks can repeat, so a building may show
                // fewer than seven separate windows.
                var x = left + 8 + WindowPitch * chance.Next((int)(width / WindowPitch));
                var y = roof + 12 + 18 * chance.Next(8);
                art.Fill(Box(x, y, x + 8, y + 10), lamps);
            }
        }
        return art;
    }
}
