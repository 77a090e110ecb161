/*
 * Shows queued mission counts one at a time. Enqueue only stores a request; Update takes the next
 * one when no pop-up is playing and no story mission runs, and Show animates it. Construct must
 * come before the first Update, which reads the missions state.
 */
using Game.Foundation.DailyMissions;
using Game.Foundation.Story;
using Platform.Localization;
using Platform.Tweening;
using Platform.Ui;

namespace Game.Interface.DailyMissions;

/// <summary>Flashes a mission's count. Requests queue, and wait for the end of a story mission.</summary>
public sealed class DailyMissionsProgressPopupView(CanvasGroup canvasGroup, Image icon, Label text) : Widget, IUpdate
{
    private const float InSeconds = 0.3f;
    private const float HoldSeconds = 0.5f;
    private const float OutSeconds = 0.6f;

    private readonly Queue<(IDailyMission Mission, Sprite Icon)> _showRequests = [];
    private IMissionsState _missions = null!;
    private bool _isShowing;

    public void Construct(IMissionsState missions) => _missions = missions;

    public void Enqueue(IDailyMission mission, Sprite missionIcon) => _showRequests.Enqueue((mission, missionIcon));

    public void Update()
    {
        // TryDequeue stands last because it removes the request: were it tested earlier, a request
        // would be lost while a pop-up plays or a mission runs.
        if (!_isShowing && !_missions.IsMissionRunning && _showRequests.TryDequeue(out var request))
        {
            Show(request.Mission, request.Icon);
        }
    }

    /// <summary>
    /// The count is read here and not in Enqueue, so a request that has waited shows the mission's
    /// progress as it is now.
    /// </summary>
    private void Show(IDailyMission mission, Sprite missionIcon)
    {
        _isShowing = true;
        (icon.Sprite, text.Text) = (missionIcon, Numerals.Fraction(mission.CurrentCount, mission.TargetCount));
        (canvasGroup.Alpha, Transform.LocalScale) = (0f, Vector3.Zero);
        // Completion clears the flag after 0.3 + 0.5 + 0.6 = 1.4 seconds, which lets Update take
        // the next request.
        Tweens
            .Sequence()
            .Append(canvasGroup.TweenAlpha(1f, InSeconds))
            .Join(Transform.TweenScale(1f, InSeconds).SetEase(Ease.OutBack))
            .AppendInterval(HoldSeconds)
            .Append(canvasGroup.TweenAlpha(0f, OutSeconds))
            .Join(Transform.TweenScale(0f, OutSeconds).SetEase(Ease.InBack))
            .SetTarget(this)
            .OnComplete(() => _isShowing = false);
    }
}
