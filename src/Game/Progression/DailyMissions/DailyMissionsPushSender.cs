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
        if (!hasFocus && dailyMissions.Any(mission => (float)mission.CurrentCount / mission.TargetCount >= NearlyDone))
        {
            pushNotification.AddPush(Delay, texts.Get(pushTitle), texts.Get(pushBody));
        }
    }
}
