/*
 * Builds the loading screen's tree of rectangles and hands its progress bar to the controller.
 * Installer only passes Build on as a delegate; Build adds the layers from back to front, so the
 * order of its statements decides what covers what.
 */
using Content.Screens.Kit;
using Game.Interface.Loading;
using Platform.Ui;

namespace Content.Screens.Loading;

/// <summary>The logo over an evening skyline, with the bar in the dark street below.</summary>
public static class LoadingScreen
{
    private const float StreetHeight = 170f;

    public static IInstaller Installer() => new LoadingScreenInstaller(Build);

    private static LoadingScreenController Build()
    {
        var root = Canvases.Loading().RectTransform.With(new Modal());
        root.Stretch("Sky", 0f, 0f, 0f, StreetHeight).AddImage(TitleArt.Sky, Color.White);
        root.Place("Sunlight", Anchor.Centre, 0f, 110f, 1400f, 1400f).AsSunburst(Color.Hex(0xFFE3B8));
        foreach (
            var (x, y, width) in new[]
            {
                (-730f, 370f, 300f),
                (700f, 410f, 240f),
                (790f, 130f, 330f),
                (-820f, 90f, 200f),
            }
        )
        {
            // The square only limits the size: the icon keeps the 240 × 90 proportions of its
            // drawing, so a width of 300 shows a cloud about 112 high.
            root.Place("Cloud", Anchor.Centre, x, y, width, width)
                .AddIcon(TitleArt.Cloud, Color.Hex(0xFFF3E6).WithAlpha(0.8f));
        }

        // Both rows start below the street's top edge at 170, at 168 and 140, and the street added
        // afterwards hides their feet.
        Skyline(root, TitleArt.FarSkyline, StreetHeight - 2f, 420f);
        Skyline(root, TitleArt.NearSkyline, StreetHeight - 30f, 300f);
        var street = root.Stretch("Street");
        // With the upper anchors brought down to the bottom edge, the width still follows the
        // screen but SizeDelta.Y becomes the height itself.
        street.AnchorMax = Anchor.BottomRight;
        street.Pivot = Anchor.Bottom;
        street.SizeDelta = new Vector2(0f, StreetHeight);
        street.AddImage(null, Palette.Navy);

        root.Place("Logo", Anchor.Centre, 0f, 190f, 1265f, 506f).AddIcon(TitleArt.Logo);
        street.Place("Caption", Anchor.Top, 0f, -18f, 900f, 48f).AddText("loading/caption", 34f);
        return root.Add(
            new LoadingScreenController(street.Place("Bar", Anchor.Bottom, 0f, 50f, 820f, 40f).AddBar(Palette.Gold))
        );
    }

    /// <summary>Three lengths side by side span the widest screen.</summary>
    private static void Skyline(RectTransform root, Sprite sprite, float bottom, float height)
    {
        // The art is 4 to 1, so a height of 420 gives a width of 1680. Stepping by one unit less
        // makes neighbours overlap and leaves no seam.
        var width = height * sprite.Size.X / sprite.Size.Y;
        for (var i = -1; i <= 1; i++)
        {
            root.Place("Skyline", Anchor.Bottom, i * (width - 1f), bottom, width, height).AddImage(sprite, Color.White);
        }
    }
}
