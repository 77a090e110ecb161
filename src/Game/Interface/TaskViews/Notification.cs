using System.Globalization;
using Platform.Tweening;
using Platform.Ui;

namespace Game.Interface.TaskViews;

/// <summary>The strip that slides in from the left, drifts while it is read, and leaves on the right; one message at a time.</summary>
public sealed class Notification : Widget
{
    private const float Drift = 10f;

    private readonly Queue<Message> _waiting = [];

    public required Label Text { get; init; }

    /// <summary>Takes the title, with a space after it, and the description.</summary>
    public required string TextFormat { get; init; }

    public required Image Icon { get; init; }
    public required CanvasGroup CanvasGroup { get; init; }
    public required Vector2 LeftPos { get; init; }
    public required float ShowingTime { get; init; }
    public required float StayTime { get; init; }
    public required float HideTime { get; init; }

    public void Show(string title, string description, Sprite sprite, Action? onFinished)
    {
        _waiting.Enqueue(
            // An untitled notice leaves its heading line empty, so the strip keeps its two lines and its height.
            new Message(
                string.Format(CultureInfo.InvariantCulture, TextFormat, title + " ", description),
                sprite,
                onFinished
            )
        );
        if (!Transform.IsActiveSelf)
        {
            PlayNext();
        }
    }

    private void PlayNext()
    {
        Transform.SetActive(_waiting.TryDequeue(out var message));
        if (message is null)
        {
            return;
        }

        (Text.Text, Icon.Sprite) = (message.Text, message.Icon);
        (RectTransform.AnchoredPosition, CanvasGroup.Alpha) = (LeftPos, 0f);
        Tweens
            .Sequence()
            .Append(SlideTo(-Drift, ShowingTime).SetEase(Ease.OutCubic))
            .Join(CanvasGroup.TweenAlpha(1f, ShowingTime).SetEase(Ease.OutCubic))
            .Append(SlideTo(Drift, StayTime).SetEase(Ease.Linear))
            .Append(SlideTo(-LeftPos.X, HideTime).SetEase(Ease.InCubic))
            .Join(CanvasGroup.TweenAlpha(0f, HideTime).SetEase(Ease.InCubic))
            .SetTarget(this)
            .OnComplete(PlayNext + message.OnFinished);
    }

    private Tween SlideTo(float x, float duration) =>
        RectTransform.TweenAnchoredPosition(LeftPos with { X = x }, duration);

    private sealed record Message(string Text, Sprite Icon, Action? OnFinished);
}
