using Platform.Ui;

namespace Game.Foundation.Views;

/// <summary>The large windows' canvas, the windows layer; a window spawned later stands in front.</summary>
public sealed class CanvasExpanded(Scope scope, IUserInterface userInterface)
{
    public T Spawn<T>(Template<T> template)
        where T : ISceneNode => scope.Instantiate(template, userInterface.CanvasOf(DrawingLayer.Windows));
}
