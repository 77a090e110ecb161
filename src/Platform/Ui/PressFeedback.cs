namespace Platform.Ui;

/// <summary>Shrinks a button's face while it is pressed, and shows a highlight while it is pressed or under the free cursor.</summary>
public sealed class PressFeedback(Transform face, Graphic highlight, float pressedScale = 1f)
    : Widget,
        IPointerDownHandler,
        IPointerExitHandler,
        IUpdate
{
    private const float Sharpness = 30f;

    private readonly float _litAlpha = highlight.Color.A;
    private bool _isPressed;

    public void OnPointerDown(PointerEvent pointer) => SetPressed(true);

    public void OnPointerExit(PointerEvent pointer) => SetPressed(false);

    public void Update()
    {
        var alpha = _isPressed || Engine.Current.Ui.Hovered == Transform ? _litAlpha : 0f;
        highlight.Color = highlight.Color.WithAlpha(
            float.Lerp(highlight.Color.A, alpha, Scalars.Damping(Sharpness, Engine.FrameSeconds))
        );
    }

    protected override void WhenEnabled() => highlight.Color = highlight.Color.WithAlpha(0f);

    private void SetPressed(bool pressed)
    {
        _isPressed = pressed;
        face.LocalScale = new Vector3(pressed ? pressedScale : 1f);
    }
}
