using Platform.Ui;

namespace Game.Foundation.Views;

/// <summary>Owns the screen canvas, where the controls, the display and most windows live.</summary>
public sealed class UserInterface(Template<Canvas> canvasTemplate, Scope scope) : IUserInterface, IDisposable
{
    public RectTransform? Canvas { get; private set; }

    public T SpawnToCanvas<T>(Template<T> template)
        where T : ISceneNode
    {
        var view = SpawnElementToCanvas(template);
        var rectangle = (RectTransform)view.Transform;
        rectangle.SizeDelta = Vector2.Zero;
        rectangle.LocalScale = Vector3.One;
        rectangle.LocalRotation = Quaternion.Identity;
        rectangle.AnchoredPosition = Vector2.Zero;
        return view;
    }

    public T SpawnElementToCanvas<T>(Template<T> template)
        where T : ISceneNode
    {
        Canvas ??= scope.Instantiate(canvasTemplate).RectTransform;
        var view = scope.Instantiate(template, Canvas);
        view.Transform.SiblingIndex = 0;
        return view;
    }

    public void Dispose() => Canvas?.Destroy();
}
