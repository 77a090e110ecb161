/*
 * Plays queued announcements one at a time. Enqueue starts the chain if nothing is showing, and
 * each sequence calls ShowNext when it completes, until a call finds the queue empty and clears
 * Showing.
 */
using Platform.Tweening;
using Platform.Ui;

namespace Game.Interface.DailyMissions;

/// <summary>Announces completed missions and beaten bosses, one after another.</summary>
public sealed class DailyMissionCompletePopupView(
    CanvasGroup canvasGroup,
    Image icon,
    Label text,
    Image checkmark,
    Transform bossesRoot
) : Widget
{
    private const float InSeconds = 0.3f;
    private const float BossesHoldSeconds = 4f;
    private const float HoldSeconds = 1.5f;
    private const float TickSeconds = 0.5f;
    private const float TickedAlpha = 0.7f;
    private const float OutSeconds = 0.6f;

    private readonly Queue<DailyMissionCompletePopupShowData> _queue = [];

    public bool Showing { get; private set; }

    public void Enqueue(DailyMissionCompletePopupShowData data)
    {
        // Queued before the check, so that ShowNext finds the item when it starts the chain.
        _queue.Enqueue(data);
        if (!Showing)
        {
            ShowNext();
        }
    }

    private void ShowNext()
    {
        // Read before the item is taken out, so it stays true while the last one plays and turns
        // false at the call after it.
        Showing = _queue.Count > 0;
        if (!_queue.TryDequeue(out var data))
        {
            return;
        }

        (icon.Sprite, text.Text) = (data.TitleIcon, data.TitleText);
        bossesRoot.SetActive(data.IsBosses);
        (checkmark.Color, checkmark.FillAmount, canvasGroup.Alpha) = (Color.White, 0f, 0f);
        var show = Tweens.Sequence().Append(canvasGroup.TweenAlpha(1f, InSeconds));
        if (data.IsBosses)
        {
            // A bosses announcement has no tick and lasts 4.9 seconds with its fades; a mission's
            // lasts 4.4, its tick filling in between two holds.
            show.AppendInterval(BossesHoldSeconds);
        }
        else
        {
            show.AppendInterval(HoldSeconds)
                .Append(canvasGroup.TweenAlpha(TickedAlpha, TickSeconds))
                .Join(checkmark.TweenFill(1f, TickSeconds))
                .AppendInterval(HoldSeconds);
        }

        show.Append(canvasGroup.TweenAlpha(0f, OutSeconds))
            .Join(checkmark.TweenColor(Color.White.WithAlpha(0f), OutSeconds))
            .SetTarget(this)
            .OnComplete(ShowNext);
    }
}
