using Platform.Ui;

namespace Game.Foundation.Views;

/// <summary>The second canvas, in front of the screen canvas, for the large windows.</summary>
public sealed class CanvasExpanded(Scope scope, Template<Canvas> canvasTemplate)
{
    private Canvas? _canvas;

    public T Spawn<T>(Template<T> template)
        where T : ISceneNode => scope.Instantiate(template, (_canvas ??= scope.Instantiate(canvasTemplate)).Transform);
}
