/*
 * Binds the advert service to a template that builds a poster card over a darkened, modal
 * background. Build lays out the poster and the strip below it, then hands the close button, bar
 * and seconds label to AdvertCard, which runs them. The bowl on the poster is drawn from shapes in
 * code.
 */
using Content.Screens.Kit;
using Game.Foundation.Adverts;
using Platform.Input;
using Platform.Ui;
using Platform.Ui.Shapes;
using static Platform.Ui.Shapes.Shape;

namespace Content.Screens;

/// <summary>The game's only advert: a poster for the noodle bar on the quay.</summary>
public static class AdvertScreen
{
    /// <summary>
    /// Static, so the drawing is composed once and shared by every card built.
    /// </summary>
    private static readonly Sprite Bowl = new(DrawBowl());

    public static IInstaller Installer() =>
        new InlineInstaller(binder => binder.Bind<AdvertCardService>((Template<AdvertCard>)Build));

    private static AdvertCard Build()
    {
        var root = Canvases.Advert().RectTransform.With(new Modal());
        root.AddImage(null, Palette.Ink.WithAlpha(0.94f));
        var card = root.Place("Card", 1240f, 760f).AsPanel();

        // The 140 leaves a strip at the foot of the card for the clock, hint and bar; the clock
        // reaches highest, to 26 + 92 = 118. The mask crops the sunburst, which at 1100 is far
        // taller than the 600 left to the poster.
        var poster = card.Stretch("Poster", 20f, 20f, 20f, 140f)
            .AsTile(Color.Hex(0xE8603C))
            .With(new Mask { CornerRadius = 20f });
        // Sunburst and bowl share a centre 300 from the poster's left edge: -250 + 550 and 70 +
        // 230. Move them together.
        poster.Place("Sunburst", Anchor.Left, -250f, 0f, 1100f, 1100f).AsSunburst(Palette.Gold);
        poster.Place("Bowl", Anchor.Left, 70f, 0f, 460f, 460f).AddIcon(Bowl);
        poster.Place("Brand", Anchor.Right, -50f, 80f, 590f, 240f).AddText("advert/brand", 96f, Palette.Gold);
        poster.Place("Slogan", Anchor.Right, -50f, -120f, 590f, 130f).AddText("advert/slogan", 42f);
        poster
            .Place("Tag", Anchor.TopLeft, 18f, -18f, 170f, 44f)
            .AsTile(Palette.Ink.WithAlpha(0.55f))
            .Stretch("Text", 6f)
            .AddText("advert/tag", 24f);

        // The image's own rectangle is kept, as the seconds label is stretched over it below.
        var clock = card.Place("Clock", Anchor.BottomLeft, 30f, 26f, 92f, 92f)
            .AddImage(Plates.RaisedDisc, Palette.Violet)
            .RectTransform;
        card.Place("Hint", Anchor.BottomLeft, 146f, 74f, 1000f, 44f)
            .AddText("advert/hint", 30f, alignment: TextAlignment.Left);
        // The close button overhangs the card's top right corner by 22 and 26, and Escape presses
        // it too.
        return root.Add(
            new AdvertCard(
                card.Place("Close advert", Anchor.TopRight, 22f, 26f, 88f, 88f)
                    .AddIconButton(Palette.Red, Icons.Close, Key.Escape),
                card.Place("Bar", Anchor.BottomRight, -30f, 32f, 1068f, 32f).AddBar(Palette.Green),
                clock.Stretch("Seconds", 0f, 0f, 0f, 6f).AddLabel(52f)
            )
        );
    }

    private static Drawing DrawBowl()
    {
        var cream = Color.Hex(0xFFF1CF);
        // The box cuts the circle at its centre line, leaving the lower half: 12 to 88 across and
        // 54 to 92 down, with y growing downwards.
        var bowl = Circle(50, 54, 38) & Box(0, 54, 100, 100);
        var noodles =
            Arc(34, 56, 13, 3, -90, 90)
            + Arc(34, 56, 7, 3, -90, 90)
            + Arc(66, 56, 12, 3, -90, 90)
            + Arc(66, 56, 6, 3, -90, 90)
            + Bezier(3, 3, 45, 19, 41, 32, 49, 42, 46, 56)
            + Bezier(3, 3, 51, 18, 47, 32, 55, 42, 52, 56)
            + Bezier(3, 3, 57, 17, 53, 30, 61, 40, 58, 50);
        // Later fills cover earlier ones, so the chopsticks come first and the bowl hides the
        // lower ends of the noodles. The noodles are filled twice, the first time grown by 1.4, to
        // give them a darker edge. Mirroring about 50 turns three dots into five, as the middle
        // one falls on itself.
        return new Drawing(100, 100)
            .Fill(
                Bezier(2.5f, 4, 30, 25, 50, 22, 70, 19, 92, 16) + Bezier(2.5f, 4, 30, 29, 50, 28, 70, 27, 93, 25),
                Color.Hex(0x9A5528)
            )
            .Fill(noodles.Grow(1.4f), Color.Hex(0xE8930F))
            .Fill(noodles, Color.Hex(0xFFE27A))
            .Fill(Box(36, 86, 64, 95, 2), Palette.Slate)
            .Fill(bowl, Color.White, Palette.Mist)
            .Fill(bowl & Box(0, 66, 100, 76), Palette.Teal.Darker(0.2f))
            .Fill((Circle(50, 71, 2.4f) + Circle(38, 71, 2.4f) + Circle(26, 71, 2.4f)).Mirrored(50), cream)
            .Fill(Line(6, 12, 55, 88, 55), Color.White)
            .Outline(1.6f, Palette.Ink, 1);
    }
}
