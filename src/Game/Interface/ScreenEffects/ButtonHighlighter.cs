using Game.Foundation.Views;
using Platform.Tweening;
using Platform.Ui;

namespace Game.Interface.ScreenEffects;

/// <summary>A ring that ripples out from a button, and a badge with a hint. It lives on the button, and so hides with it.</summary>
public sealed class ButtonHighlighter : Widget, IButtonHighlighter, ILateUpdate
{
    /// <summary>How far the badge stays from the sides of the screen, in canvas units.</summary>
    private const float ScreenMargin = 40f;

    public required Image Image { get; init; }
    public required Color StartColor { get; init; }
    public required Color EndColor { get; init; }
    public required float SizeScaler { get; init; }
    public required RectTransform Notification { get; init; }
    public required Label BadgeText { get; init; }
    public required float NotificationSizeScaler { get; init; }

    /// <summary>Seconds of one pulse.</summary>
    public required float Duration { get; init; }

    public required Ease Ease { get; init; }

    public void Highlight(RectTransform target, string? text)
    {
        // In front of the button's neighbours, which the badge may reach over.
        target.BringToFront();
        Transform.SetParent(target, keepWorldPose: false);
        Transform.SiblingIndex = 0;
        Notification.SetActive(text is not null);
        BadgeText.Text = text ?? "";
        Image.Ripple(Vector3.One, SizeScaler, StartColor, EndColor, Duration).SetEase(Ease);
        Notification
            .Beat(Vector3.One, NotificationSizeScaler, Duration / 2f, Duration / 2f)
            .SetEase(Ease)
            .SetLoops(Tween.Forever)
            .SetTarget(this);
    }

    public void LateUpdate()
    {
        var room =
            Transform.FindInParents<Canvas>()!.RectTransform.Rect.Max.X - ScreenMargin - Notification.Size.X / 2f;
        var shift = Math.Clamp(Transform.Position.X, -room, room) - Transform.Position.X;
        Notification.AnchoredPosition = Notification.AnchoredPosition with { X = shift };
    }
}
