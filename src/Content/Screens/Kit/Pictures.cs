/*
 * Paints each picture once, during static initialisation, and keeps it as a sprite. A property
 * passes its painter to Picture, which runs it at once on a blank square drawing and then adds the
 * dark outline, so painters only fill shapes. Later fills cover earlier ones, and y runs
 * downwards. Static initialisers run in textual order, so the colours and Dollar must stay above
 * the sprites that use them.
 */
using Platform.Ui;
using Platform.Ui.Shapes;
using static Platform.Ui.Shapes.Shape;

namespace Content.Screens.Kit;

/// <summary>Full-colour illustrations for rewards and offers, each drawn on 100 × 100.</summary>
public static class Pictures
{
    private static readonly Color Sunlight = Color.Hex(0xFFEB8A);
    private static readonly Color Amber = Color.Hex(0xE8930F);
    private static readonly Color Crimson = Color.Hex(0xC2273F);
    private static readonly Color Forest = Color.Hex(0x23893B);
    private static readonly Color Mint = Color.Hex(0xA6F0A0);
    private static readonly Color Wood = Color.Hex(0xC07A3E);
    private static readonly Color DarkWood = Color.Hex(0x7A4322);
    private static readonly Color Shine = Color.White.WithAlpha(0.55f);

    /// <summary>
    /// The arcs form the S by meeting at y 50: the upper one reaches 9 below its centre at 41, the
    /// lower one 9 above its centre at 59. The short bars stick out only above and below it.
    /// </summary>
    private static readonly Shape Dollar =
        Arc(50, 41, 9, 7, -180, 60) + Arc(50, 59, 9, 7, 0, 240) + Line(6, 50, 25, 50, 31) + Line(6, 50, 69, 50, 75);

    public static Sprite Coin { get; } =
        Picture(art =>
            art.Fill(Circle(50, 49, 41), Sunlight, Amber)
                .Fill(Circle(50, 49, 32), Amber, Palette.Gold)
                .Fill(Dollar.Move(0, -1), Color.Hex(0xFFF7CF))
        );

    /// <summary>
    /// The innermost call paints first, so the note tilted by 12 lies at the back and the one
    /// tilted by -16 in front.
    /// </summary>
    public static Sprite Cash { get; } = Picture(art => Banknote(Banknote(Banknote(art, 12, 14), -2, 2), -16, -10));

    public static Sprite MoneyBag { get; } =
        Picture(art =>
            art.Fill(
                    Polygon(34, 12, 50, 16, 66, 12, 58, 34, 42, 34).Grow(4) + Ellipse(50, 62, 36, 29),
                    Color.Hex(0xF5D596),
                    Wood
                )
                .Fill(Line(8, 38, 32, 62, 32), Crimson)
                .Fill(Dollar.Scale(0.75f, 50, 50).Move(0, 13), Forest)
        );

    /// <summary>
    /// The lid is painted after the bow and hides its lower part; the ribbon comes last because it
    /// crosses both lid and box.
    /// </summary>
    public static Sprite Gift { get; } =
        Picture(art =>
            art.Fill(Box(17, 44, 83, 90, 6), Crimson)
                .Fill(Ellipse(36, 21, 13, 7).Rotate(28, 36, 21).Stroke(7).Mirrored(50), Palette.Gold)
                .Fill(Box(10, 31, 90, 51, 6), Palette.Red)
                .Fill(Box(42, 28, 58, 90, 2), Sunlight, Amber)
        );

    public static Sprite Chest { get; } =
        Picture(art =>
            art.Fill(Box(10, 17, 90, 70, 22) + Box(10, 48, 90, 86, 5), Wood, DarkWood)
                .Fill(Box(21, 18, 31, 86).Mirrored(50) + Box(8, 45, 92, 55, 3), Sunlight, Amber)
                .Fill(Box(38, 39, 62, 68, 7), Palette.Ink)
                .Fill(Box(41, 42, 59, 65, 4) - Circle(50, 51, 3.5f) - Line(3, 50, 52, 50, 59), Palette.Gold)
        );

    public static Sprite Star { get; } =
        Picture(art =>
            art.Fill(Shape.Star(50, 53, 39, 20, 5).Grow(5), Palette.Gold, Amber)
                .Fill(Shape.Star(50, 52, 27, 13, 5).Grow(2), Sunlight, Palette.Gold)
        );

    /// <summary>
    /// Only the left half is described, and mirroring about x 50 adds the right. The gleam is a
    /// separate fill without mirroring, so it stays on the left lobe.
    /// </summary>
    public static Sprite Heart { get; } =
        Picture(art =>
            art.Fill(
                    (Circle(31, 37, 23) + Polygon(17, 50, 50, 84, 50, 36).Grow(3)).Mirrored(50),
                    Color.Hex(0xFF6B73),
                    Crimson
                )
                .Fill(Arc(31, 37, 14, 6, -85, -10), Shine)
        );

    /// <summary>
    /// The slabs run on to 110 so that the cut at 84 gives them a flat foot, which the grass then
    /// covers. Mirroring one stroke about 37 crosses it into an eye, and mirroring that about 47
    /// puts the second eye at 57.
    /// </summary>
    public static Sprite Tombstone { get; } =
        Picture(art =>
            art.Fill(Box(22, 8, 80, 110, 28) & Box(0, 0, 100, 84), Color.Hex(0x66739C))
                .Fill(Box(20, 8, 74, 110, 27) & Box(0, 0, 100, 84), Color.Hex(0xDCE3F5), Color.Hex(0x8E9BC4))
                .Fill(Line(4, 33, 32, 41, 40).Mirrored(37).Mirrored(47) + Arc(47, 62, 11, 4, -55, 55), Palette.Slate)
                .Fill(Line(2, 60, 12, 56, 19, 61, 23), Palette.Slate)
                .Fill(
                    (Ellipse(50, 92, 42, 17) & Box(0, 0, 100, 91)) + Polygon(16, 86, 14, 70, 21, 78, 25, 68, 29, 84),
                    Palette.Green,
                    Forest
                )
                .Fill(Circle(78, 67, 3.5f).Around(5, 78, 72), Color.White)
                .Fill(Circle(78, 72, 3), Palette.Gold)
        );

    public static Sprite Map { get; } =
        Picture(art =>
            art.Fill(
                    Polygon(11, 26, 37, 18, 63, 26, 89, 18, 89, 76, 63, 84, 37, 76, 11, 84).Grow(2),
                    Color.Hex(0xFFF1CF)
                )
                .Fill(Polygon(37, 16, 63, 24, 63, 86, 37, 78), Color.Hex(0xE6CB96))
                .Fill(Bezier(4, 4, 22, 68, 34, 36, 50, 78, 64, 52), Palette.Blue)
                .Fill(Line(6, 67, 34, 79, 46).Mirrored(73), Palette.Red)
        );

    private static Sprite Picture(Func<Drawing, Drawing> paint) =>
        new(paint(new Drawing(Icons.Size, Icons.Size)).Outline(3, Palette.Ink, 2));

    private static Drawing Banknote(Drawing art, float tilt, float drop)
    {
        var note = Box(14, 30, 86, 68, 4);
        // Frame and disc are joined before the dollar is cut out, so the green of the note shows
        // through the sign.
        var print = note.Grow(-5).Stroke(2) + Circle(50, 49, 12) - Dollar.Scale(0.36f, 50, 48.5f);
        // The dark rim, 2 units wider, keeps stacked notes apart, since Picture adds its outline
        // only after all of them are painted.
        return art.Fill(Place(note.Grow(2)), Forest).Fill(Place(note), Palette.Green).Fill(Place(print), Mint);

        // Turning comes before moving, so every layer tilts about the note's middle and the drop
        // stays vertical.
        Shape Place(Shape shape) => shape.Rotate(tilt, 50, 50).Move(0, drop);
    }
}
