using Game.Foundation.Texts;
using Game.Foundation.Views;
using Platform.Input;
using Platform.Localization;
using Platform.Ui;

namespace Content.Screens.Kit;

/// <summary>
/// What every window shares: a veil over the screen and a panel with a title band and a close button that Esc presses.
/// Up to 1380 × 980 fits every screen.
/// </summary>
public sealed class WindowFrame
{
    private const float HeaderHeight = 104f;
    private const float Margin = 32f;

    /// <param name="title">Null when code writes the title.</param>
    public WindowFrame(string name, float width, float height, Color accent, LocalizedString? title = null)
    {
        Root = new RectTransform(name).With(new Modal());
        Veil = Root.Stretch("Veil").AddImage(null, Palette.Veil);
        Panel = Root.Place("Panel", width, height).AsPanel().With(new PointerBlocker());
        Body = Panel.Stretch("Body", Margin, HeaderHeight + Margin / 2f, Margin, Margin);

        var header = Panel.Place("Header", Anchor.Top, 0f, 6f, width + 12f, HeaderHeight);
        header.AddImage(Plates.Raised, accent);
        Title = header.Stretch("Title", 110f, 8f, 110f, 16f).AddLabel(52f);
        if (title is { } text)
        {
            Title.Transform.Add(new TextLocalizationEvent(Title, text));
        }

        Close = Panel
            .Place("Close", Anchor.TopRight, 22f, 26f, 88f, 88f)
            .AddIconButton(Palette.Red, Icons.Close, Key.Escape);
    }

    /// <summary>Fills the screen; the window's own component goes here.</summary>
    public RectTransform Root { get; }

    public Image Veil { get; }
    public RectTransform Panel { get; }

    /// <summary>The room for the window's content: 64 narrower and 152 lower than the panel.</summary>
    public RectTransform Body { get; }

    public Label Title { get; }
    public SimpleButton Close { get; }

    /// <summary>Makes the veil round the panel clickable.</summary>
    public SimpleButton AddVeilButton() => Veil.Transform.Add(new SimpleButton(scaler: 1f));
}
