using Platform.Ui;

namespace Game.Foundation.Views;

/// <summary>
/// The order in which the interface is drawn, from the back to the front: each layer is a canvas of its own, so anything
/// of a later layer covers everything of an earlier one, whenever either was shown. Within a layer a new view goes behind
/// those already there, and a window that opens brings itself in front of the other windows.
/// </summary>
public enum DrawingLayer
{
    /// <summary>A cutscene's black bars and fades, under the display that the cutscene has hidden.</summary>
    Cutscene,

    /// <summary>What is pinned to things in the world: damage numbers, the grab mark, a chest's banknotes.</summary>
    WorldPins,

    /// <summary>The heads-up display: corners, controls, health bars.</summary>
    Display,

    /// <summary>Buttons that a thing in the world offers, such as a chest's open button, over the display's own.</summary>
    Prompts,

    /// <summary>The navigator's pointers, which keep clear of the display by their placing.</summary>
    Pointers,

    /// <summary>Task notices and lesson highlights.</summary>
    Notices,

    /// <summary>The shop, the hero window, the daily missions, the calendar, the offers and the developers' panel.</summary>
    Windows,

    /// <summary>The revive and restore-health window, which must be answered whatever else is open.</summary>
    ReviveAndDeath,

    Advert,

    /// <summary>The full-screen fade to black or white.</summary>
    Curtain,

    Loading,
}

public static class DrawingLayers
{
    /// <summary>A fresh, empty canvas for a layer.</summary>
    public static Canvas NewCanvas(this DrawingLayer layer, string? name = null) =>
        new RectTransform(name ?? $"{layer} layer").Add(new Canvas { Order = (int)layer });
}
