using Game.Foundation.DailyMissions;
using Game.Foundation.Focus;
using Game.Foundation.Notifications;
using Game.Foundation.Texts;
using Platform.Localization;

namespace Game.Progression.DailyMissions;

/// <summary>Reminds a player who leaves with a daily mission nearly done.</summary>
public sealed class DailyMissionsPushSender(
    IReadOnlyList<IDailyMission> dailyMissions,
    LocalizedString pushTitle,
    LocalizedString pushBody,
    IPushNotification pushNotification,
    ILocalizationService texts
) : IApplicationFocusReceiver
{
    private const float NearlyDone = 0.8f;

    private static readonly TimeSpan Delay = TimeSpan.FromHours(3);

    public void OnApplicationFocusChanged(bool hasFocus)
    {
        if (!hasFocus && dailyMissions.Any(IsNearlyDone))
        {
            pushNotification.AddPush(Delay, texts.Get(pushTitle), texts.Get(pushBody));
        }
    }

    /// <summary>A mission that is done, claimed or not, is not nearly done: it would be named every time the player left.</summary>
    private static bool IsNearlyDone(IDailyMission mission) =>
        !mission.IsComplete && (float)mission.CurrentCount / mission.TargetCount >= NearlyDone;
}
