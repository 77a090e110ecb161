using Platform.Ui;

namespace Game.Interface.CharacterWheel;

/// <summary>One portrait on the wheel. A press that ends near where it began is a click; any other is a drag.</summary>
public sealed class SkinButton(Image image, CanvasGroup group)
    : Widget,
        IPointerDownHandler,
        IDragHandler,
        IPointerUpHandler
{
    private const float ClickPixels = 10f;

    private Vector2 _downedPos;

    public event Action? OnClicked;

    /// <summary>With the pixels moved upwards.</summary>
    public event Action<float>? OnDragged;
    public event Action? OnReleased;

    /// <param name="presence">Its size and its opacity, from 0 to 1.</param>
    public void Setup(Sprite portrait, float height, float presence)
    {
        image.Sprite = portrait;
        RectTransform.AnchoredPosition = new Vector2(0f, height);
        Transform.LocalScale = new Vector3(presence);
        group.Alpha = presence;
    }

    public void OnPointerDown(PointerEvent pointer) => _downedPos = pointer.Position;

    public void OnDrag(PointerEvent pointer) => OnDragged?.Invoke(pointer.Delta.Y);

    public void OnPointerUp(PointerEvent pointer) =>
        (Vector2.Distance(pointer.Position, _downedPos) < ClickPixels ? OnClicked : OnReleased)?.Invoke();
}
