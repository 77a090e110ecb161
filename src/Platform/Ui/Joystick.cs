namespace Platform.Ui;

/// <summary>A stick that a finger pushes, or else the movement keys; its knob shows which way.</summary>
/// <param name="reach">How far the knob travels from the middle.</param>
public sealed class Joystick(RectTransform knob, float reach)
    : Widget,
        IPointerDownHandler,
        IDragHandler,
        IPointerUpHandler,
        IUpdate
{
    private const float KnobSharpness = 25f;

    private Vector2? _pushed;

    /// <summary>No longer than 1.</summary>
    public Vector2 Direction =>
        Engine.Current.Ui.IsInReach(Transform) ? _pushed ?? Engine.Current.Input.Axes.Normalized() : Vector2.Zero;

    public void OnPointerDown(PointerEvent pointer)
    {
        var push = (RectTransform.ScreenToLocal(pointer.Position) - RectTransform.Rect.Centre) / reach;
        _pushed = push / MathF.Max(1f, push.Length());
    }

    public void OnDrag(PointerEvent pointer) => OnPointerDown(pointer);

    public void OnPointerUp(PointerEvent pointer) => _pushed = null;

    public void Update() =>
        knob.AnchoredPosition = Vector2.Lerp(
            knob.AnchoredPosition,
            Direction * reach,
            Scalars.Damping(KnobSharpness, Engine.FrameSeconds)
        );

    protected override void WhenDisabled() => (_pushed, knob.AnchoredPosition) = (null, Vector2.Zero);
}
