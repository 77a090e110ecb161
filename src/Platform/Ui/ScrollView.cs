namespace Platform.Ui;

/// <summary>Slides tall content up and down behind its rectangle, by the wheel or by dragging.</summary>
public sealed class ScrollView : Widget, IDragHandler, IScrollHandler, ILateUpdate
{
    private const float UnitsPerNotch = 110f;
    private const float Sharpness = 18f;

    private float _offset;

    /// <summary>Anchored and pivoted at its top. Setting it scrolls back to the start.</summary>
    public RectTransform? Content
    {
        get;
        set => (field, _offset) = (value, 0f);
    }

    /// <summary>A child of a track, stretched over the share of the content that is in view; hidden when all is.</summary>
    public RectTransform? Thumb { get; init; }

    public void OnDrag(PointerEvent pointer) => _offset += pointer.Delta.Y / Canvas.PixelsPerUnit;

    public void OnScroll(float notches) => _offset -= notches * UnitsPerNotch;

    public void LateUpdate()
    {
        if (Content is null)
        {
            return;
        }

        var (view, whole) = (RectTransform.Size.Y, MathF.Max(Content.Size.Y, RectTransform.Size.Y));
        _offset = Math.Clamp(_offset, 0f, whole - view);
        var shown = float.Lerp(Content.AnchoredPosition.Y, _offset, Scalars.Damping(Sharpness, Engine.FrameSeconds));
        Content.AnchoredPosition = Content.AnchoredPosition with { Y = shown };
        if (Thumb is not null)
        {
            Thumb.Parent!.SetActive(whole > view);
            Thumb.AnchorMax = new Vector2(1f, 1f - shown / whole);
            Thumb.AnchorMin = new Vector2(0f, 1f - (shown + view) / whole);
        }
    }
}
