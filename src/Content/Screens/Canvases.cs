using Game.Foundation.Views;
using Platform.Ui;

namespace Content.Screens;

/// <summary>The canvases that screens outside the city's interface stand on, each in its drawing layer.</summary>
public static class Canvases
{
    public static IInstaller Installer() => new UIInstaller();

    public static Canvas Cutscene() => DrawingLayer.Cutscene.NewCanvas("Cutscene canvas");

    /// <summary>A canvas of the display's layer, for a screen on its own.</summary>
    public static Canvas Screen() => DrawingLayer.Display.NewCanvas("Screen canvas");

    public static Canvas Loading() => DrawingLayer.Loading.NewCanvas("Loading screen");

    public static Canvas Advert() => DrawingLayer.Advert.NewCanvas("Advert");
}
