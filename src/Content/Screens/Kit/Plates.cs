using Platform.Ui;
using Platform.Ui.Shapes;
using static Platform.Ui.Shapes.Shape;

namespace Content.Screens.Kit;

/// <summary>The backgrounds, frames and lights that widgets are made of. They are white or grey, to be tinted by their image.</summary>
public static class Plates
{
    private static readonly Color Shade = Color.Hex(0xD9D9D9);
    private static readonly Color Lip = Color.Hex(0x8F8F8F);

    /// <summary>A flat rounded rectangle of any size; a low one becomes a pill.</summary>
    public static Sprite Rounded { get; } =
        new(new Drawing(48, 48).Fill(Box(0, 0, 48, 48, 20), Color.White), border: 22);

    /// <summary>A flat rectangle with tight corners.</summary>
    public static Sprite Chip { get; } = new(new Drawing(24, 24).Fill(Box(0, 0, 24, 24, 8), Color.White), border: 10);

    /// <summary>The rim of <see cref="Rounded"/>, to mark a selection.</summary>
    public static Sprite Frame { get; } =
        new(new Drawing(48, 48).Fill(Box(3, 3, 45, 45, 17).Stroke(6), Color.White), border: 22);

    /// <summary>The face of a button: dark-rimmed, with a lip below.</summary>
    public static Sprite Raised { get; } = new(Embossed(80, Box(4, 4, 76, 76, 20), 7), border: 32);

    /// <summary>The face of a round button.</summary>
    public static Sprite RaisedDisc { get; } = new(Embossed(128, Circle(64, 64, 60), 7));

    /// <summary>The filling of a bar, with a gleam along its top.</summary>
    public static Sprite Gloss { get; } =
        new(
            new Drawing(40, 32)
                .Fill(Box(0, 0, 40, 32, 14), Shade)
                .Fill(Box(0, 0, 40, 32, 14) & Box(-9, -9, 49, 14), Color.White),
            border: 15
        );

    /// <summary>A soft shadow for a rectangle 30 units smaller on every side.</summary>
    public static Sprite Shadow { get; } =
        new(new Drawing(160, 160).Blur(Box(30, 30, 130, 130, 30), Color.White, 56), border: 76);

    public static Sprite Disc { get; } = new(new Drawing(128, 128).Fill(Circle(64, 64, 63), Color.White));
    public static Sprite Ring { get; } = new(new Drawing(128, 128).Fill(Circle(64, 64, 59).Stroke(8), Color.White));
    public static Sprite ThinRing { get; } = new(new Drawing(128, 128).Fill(Circle(64, 64, 62).Stroke(3), Color.White));
    public static Sprite DashedRing { get; } =
        new(new Drawing(128, 128).Fill(Arc(64, 64, 59, 7, -28, 28).Around(4, 64, 64), Color.White));
    public static Sprite Glow { get; } = new(new Drawing(128, 128).Blur(Circle(64, 64, 32), Color.White, 64));

    /// <summary>A sunburst to turn slowly behind a prize.</summary>
    public static Sprite Rays { get; } =
        new(
            new Drawing(256, 256)
                .Fill(Polygon(128, 128, 110, -4, 146, -4).Around(12, 128, 128), Color.White)
                .Vignette(Circle(128, 128, 88), 80)
        );

    private static Drawing Embossed(float size, Shape body, float lip) =>
        new Drawing(size, size)
            .Fill(body, Lip)
            .Fill(body & body.Move(0, -lip), Color.White, Shade)
            .Outline(3.5f, Color.Hex(0x1C1C24));
}
