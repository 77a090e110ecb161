/*
 * Makes a canvas for a drawing layer the first time it is asked for and keeps it in an array
 * indexed by the layer's number. Both spawn methods go through that lookup, and disposal destroys
 * the canvases that were made.
 */
using Platform.Ui;

namespace Game.Foundation.Views;

/// <summary>Owns the city's canvases, one for each drawing layer.</summary>
public sealed class UserInterface(Scope scope) : IUserInterface, IDisposable
{
    /// <summary>
    /// The cast to an index relies on the layers being numbered from zero without gaps.
    /// </summary>
    private readonly RectTransform?[] _canvases = new RectTransform?[Enum.GetValues<DrawingLayer>().Length];

    public RectTransform Canvas => CanvasOf(DrawingLayer.Display);

    public RectTransform CanvasOf(DrawingLayer layer) =>
        _canvases[(int)layer] ??= scope.Instantiate(() => layer.NewCanvas()).RectTransform;

    public T SpawnToCanvas<T>(Template<T> template, DrawingLayer layer)
        where T : ISceneNode
    {
        // The base spawn sets parent and order; the lines below overwrite the template's own size
        // offset, scale, rotation and position.
        var view = SpawnElementToCanvas(template, layer);
        var rectangle = (RectTransform)view.Transform;
        rectangle.SizeDelta = Vector2.Zero;
        rectangle.LocalScale = Vector3.One;
        rectangle.LocalRotation = Quaternion.Identity;
        rectangle.AnchoredPosition = Vector2.Zero;
        return view;
    }

    public T SpawnElementToCanvas<T>(Template<T> template, DrawingLayer layer)
        where T : ISceneNode
    {
        var view = scope.Instantiate(template, CanvasOf(layer));
        view.Transform.SiblingIndex = 0;
        return view;
    }

    public void Dispose()
    {
        foreach (var canvas in _canvases)
        {
            // Layers that were never used are still null.
            canvas?.Destroy();
        }
    }
}
