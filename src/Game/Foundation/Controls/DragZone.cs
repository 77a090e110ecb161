using Platform.Ui;

namespace Game.Foundation.Controls;

/// <summary>The screen behind the buttons. Its direction is how far it was dragged in this frame, in pixels.</summary>
public sealed class DragZone : Widget, IDirectionInput, IDragHandler
{
    private Vector2 _delta;
    private long _frameOfDelta;

    public Vector2 Direction => _frameOfDelta == GameTime.Frame ? _delta : Vector2.Zero;

    public void OnDrag(PointerEvent pointer) => (_delta, _frameOfDelta) = (Direction + pointer.Delta, GameTime.Frame);
}
