using Content.Screens.Kit;
using Game.Foundation.Views;
using Game.Interface.HealthBars;
using Platform.Ui;

namespace Content.Screens.Hud;

/// <summary>The health bars: the hero's at the bottom, the boss's at the top, and the small ones over heads.</summary>
public static class HealthBarScreens
{
    private const float DrainSeconds = 0.6f;
    private const float MetresPerUnit = 0.01f;

    private static readonly Color Drained = Color.Hex(0xFFE9C4);

    /// <summary>A bar 1.3 m wide in the world, invisible until its group is faded in. It is read from its -z side.</summary>
    public static (HealthBar Bar, CanvasGroup Group) AddFloating(Transform parent, float height, Color color)
    {
        var root = new RectTransform("Health bar", parent)
            .At(Anchor.Centre, 0f, height, 130f, 20f)
            .With(new WorldCanvas());
        root.LocalScale = new Vector3(MetresPerUnit);
        return (root.Add(Bar(root, color)), root.Add(new CanvasGroup { Alpha = 0f }));
    }

    internal static PlayerHealthBar Player()
    {
        var root = new RectTransform("Player health");
        var block = root.Place("Block", Anchor.Bottom, 0f, 26f, 440f, 92f);
        var trough = block.Place("Bar", Anchor.BottomRight, 0f, 8f, 386f, 40f);
        var bar = trough.Add(Bar(trough, Palette.Green));
        block.Place("Heart", Anchor.BottomLeft, 0f, -8f, 74f, 74f).AddIcon(Pictures.Heart);
        var name = block.Place("Name", Anchor.TopRight, 0f, 0f, 358f, 42f).AddLabel(28f, alignment: TextAlignment.Left);
        return root.Add(new PlayerHealthBar(bar, name));
    }

    /// <summary>It stands where the corners' rows of buttons would reach, which a boss fight hides.</summary>
    internal static HealthBar Boss()
    {
        var root = new RectTransform("Boss health");
        var block = root.Place("Block", Anchor.Top, 0f, -16f, 720f, 116f);
        var trough = block.Place("Bar", Anchor.Right, 0f, 0f, 616f, 48f);
        var medal = block
            .Place("Medal", Anchor.Left, 0f, 0f, 116f, 116f)
            .AddImage(Plates.RaisedDisc, Palette.Red)
            .RectTransform;
        var window = medal
            .Stretch("Window", 11f)
            .With(new Mask { CornerRadius = 47f })
            .AddImage(Plates.Disc, Palette.Slate)
            .RectTransform;
        return root.Add(Bar(trough, Palette.Red, window.Stretch("Portrait").AddIcon(Icons.Skull)));
    }

    private static HealthBar Bar(RectTransform trough, Color color, Image? icon = null)
    {
        var back = trough.AsTile(Palette.Ink).AddBarFill(Drained);
        return new HealthBar(trough.AddBarFill(color), back, DrainSeconds, icon);
    }
}
