using System.Globalization;
using Platform.Tweening;
using Platform.Ui;

namespace Game.Interface.TaskViews;

/// <summary>
/// The strip that slides in from the left, drifts while it is read, and leaves on the right; one message at a time.
/// While it is held back, a message waits unseen, and one that was showing starts again once it may.
/// </summary>
public sealed class Notification : Widget, IUpdate
{
    private const float Drift = 10f;

    private readonly Queue<Message> _waiting = [];
    private Func<bool> _isHeldBack = static () => false;
    private Message? _current;
    private bool _isPlaying;

    public required Label Text { get; init; }

    /// <summary>Takes the title, with a space after it, and the description.</summary>
    public required string TextFormat { get; init; }

    public required Image Icon { get; init; }
    public required CanvasGroup CanvasGroup { get; init; }
    public required Vector2 LeftPos { get; init; }
    public required float ShowingTime { get; init; }
    public required float StayTime { get; init; }
    public required float HideTime { get; init; }

    public void HoldBackWhile(Func<bool> condition) => _isHeldBack = condition;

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

    public void Update()
    {
        var isHeldBack = _isHeldBack();
        if (isHeldBack && _isPlaying)
        {
            Tweens.Kill(this);
            (CanvasGroup.Alpha, _isPlaying) = (0f, false);
        }
        else if (!isHeldBack && !_isPlaying && _current is { } message)
        {
            Play(message);
        }
    }

    private void PlayNext()
    {
        _current = _waiting.TryDequeue(out var message) ? message : null;
        Transform.SetActive(_current is not null);
        (CanvasGroup.Alpha, _isPlaying) = (0f, false);
        if (_current is { } next && !_isHeldBack())
        {
            Play(next);
        }
    }

    private void Play(Message message)
    {
        _isPlaying = true;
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
