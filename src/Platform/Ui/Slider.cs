namespace Platform.Ui;

/// <summary>A bar that is pressed or dragged to choose a value from 0 to a maximum, in steps.</summary>
public sealed class Slider(Image fill, float max, float step) : Widget, IPointerDownHandler, IDragHandler
{
    public event Action? OnChanged;

    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(MathF.Round(value / step) * step, 0f, max);
            fill.FillAmount = field / max;
            OnChanged?.Invoke();
        }
    }

    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer) =>
        Value =
            (RectTransform.ScreenToLocal(pointer.Position).X - RectTransform.Rect.Min.X) / RectTransform.Size.X * max;
}
