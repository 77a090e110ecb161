using Platform.Tweening;

namespace Platform.Ui;

/// <summary>
/// An object of the interface: a rectangle tied to its parent's by two anchors, with y up. Its local position is where
/// its pivot stands. A new one fills its parent.
/// </summary>
public sealed class RectTransform(string name, Transform? parent = null) : Transform(name, parent)
{
    private Vector2 _anchorPoint;

    /// <summary>Shares of the parent's rectangle. Where the two anchors differ, it stretches with the parent.</summary>
    public Vector2 AnchorMin
    {
        get;
        set => Change(ref field, value);
    }

    public Vector2 AnchorMax
    {
        get;
        set => Change(ref field, value);
    } = Vector2.One;

    /// <summary>The point that it turns and scales about, as shares of its own rectangle.</summary>
    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Centre;

    /// <summary>How much larger it is than the space between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => LocalPosition.AsVector2() - _anchorPoint;
        set => LocalPosition = new Vector3(_anchorPoint + value, LocalPosition.Z);
    }

    /// <summary>In its own space, whose origin is the pivot.</summary>
    public Rect Rect { get; private set; }

    public Vector2 Size => Rect.Size;

    /// <summary>The upright box round it, in the units of its canvas.</summary>
    public Rect WorldRect
    {
        get
        {
            var (a, b) = (
                ToWorldPoint(new Vector3(Rect.Min, 0f)).AsVector2(),
                ToWorldPoint(new Vector3(Rect.Max, 0f)).AsVector2()
            );
            return new Rect(Vector2.Min(a, b), Vector2.Max(a, b));
        }
    }

    /// <summary>Where a pixel of the screen lies in its own space.</summary>
    public Vector2 ScreenToLocal(Vector2 pixel) => ToLocalPoint(new Vector3(Canvas.FromScreen(pixel), 0f)).AsVector2();

    /// <summary>Turns it anticlockwise from upright.</summary>
    public void SetAngle(float degrees) => LocalRotation = Rotations.Around(Vector3.Forward, degrees);

    public Tween TweenAnchoredPosition(Vector2 to, float duration) =>
        Tweens
            .To(
                this,
                static rect => rect.AnchoredPosition,
                static (rect, value) => rect.AnchoredPosition = value,
                to,
                duration
            )
            .SetTarget(this);

    private protected override void WhenReparented(bool keptWorldPose)
    {
        var position = LocalPosition;
        Resolve();
        if (keptWorldPose)
        {
            LocalPosition = position;
        }
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting != value)
        {
            setting = value;
            Resolve();
        }
    }

    private void Resolve()
    {
        var frame = (Parent as RectTransform)?.Rect ?? default;
        var offset = AnchoredPosition;
        _anchorPoint = frame.PointAt(AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        AnchoredPosition = offset;

        var size = frame.Size * (AnchorMax - AnchorMin) + SizeDelta;
        Rect = new Rect(-size * Pivot, size * (Vector2.One - Pivot));
        for (var i = 0; i < Children.Count; i++)
        {
            (Children[i] as RectTransform)?.Resolve();
        }
    }
}
