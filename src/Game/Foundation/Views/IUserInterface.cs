using Platform.Ui;

namespace Game.Foundation.Views;

/// <summary>Spawns views on the canvas of their drawing layer, each behind those of its layer that are there already.</summary>
public interface IUserInterface
{
    /// <summary>The display's canvas; every layer's canvas has the same size and place.</summary>
    RectTransform Canvas { get; }

    /// <summary>A layer's canvas, made on first use.</summary>
    RectTransform CanvasOf(DrawingLayer layer);

    /// <summary>For a view that fills the screen.</summary>
    T SpawnToCanvas<T>(Template<T> template, DrawingLayer layer)
        where T : ISceneNode;

    /// <summary>For an element that keeps its own size and place.</summary>
    T SpawnElementToCanvas<T>(Template<T> template, DrawingLayer layer)
        where T : ISceneNode;
}
