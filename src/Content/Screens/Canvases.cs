using Game.Foundation.Views;
using Platform.Ui;

namespace Content.Screens;

/// <summary>The canvases, from the back to the front.</summary>
public static class Canvases
{
    public static IInstaller Installer() => new UIInstaller(Screen, Expanded);

    public static Canvas Cutscene() => Make("Cutscene canvas", -1);

    public static Canvas Screen() => Make("Screen canvas", 0);

    public static Canvas Expanded() => Make("Window canvas", 1);

    public static Canvas Loading() => Make("Loading screen", 2);

    public static Canvas Advert() => Make("Advert", 3);

    private static Canvas Make(string name, int order) => new RectTransform(name).Add(new Canvas { Order = order });
}
