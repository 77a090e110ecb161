/*
 * Queues two reminders whenever the application loses focus, one timed at a day and one at three
 * days, and does nothing when focus returns.
 */
using Game.Foundation.Focus;
using Game.Foundation.Notifications;
using Game.Foundation.Texts;
using Platform.Localization;

namespace Game.Missions;

/// <summary>Invites a player who has left back to the missions.</summary>
public sealed class MissionsPushSender(
    IPushNotification pushNotification,
    ILocalizationService localization,
    LocalizedString fightBossesPushTitle,
    LocalizedString newEnemiesPushTitle
) : IApplicationFocusReceiver
{
    private const int PushCount = 7;

    public void OnApplicationFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
        {
            // The titles are looked up at this moment, so they follow the localization in force
            // when the player leaves.
            pushNotification.AddPush(TimeSpan.FromDays(1), PushCount, localization.Get(fightBossesPushTitle), "");
            pushNotification.AddPush(TimeSpan.FromDays(3), PushCount, localization.Get(newEnemiesPushTitle), "");
        }
    }
}
