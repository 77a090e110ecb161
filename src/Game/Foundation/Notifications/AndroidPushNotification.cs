/*
 * Turns delays into local clock times and hands the notifications to the platform's centre.
 * Initialize registers the channel whose id they carry, so it belongs before the first AddPush.
 */
using Game.Foundation.Focus;
using Platform.Kits;

namespace Game.Foundation.Notifications;

/// <summary>Schedules notifications on the game's one channel and cancels them all when the player is back.</summary>
public sealed class AndroidPushNotification(NotificationCentre centre)
    : IPushNotification,
        IApplicationFocusReceiver,
        IInitializable
{
    private static readonly NotificationChannel Channel = new(
        "default_channel",
        "Default Channel",
        "default",
        Importance: 3
    );

    public void Initialize() => centre.RegisterChannel(Channel);

    public void AddPush(TimeSpan period, int count, string title, string text)
    {
        // Counts from 1 so that none is due at once: a period of 2 hours and a count of 3 give 2,
        // 4 and 6 hours. A count of 0 schedules nothing.
        for (var number = 1; number <= count; number++)
        {
            AddPush(period * number, title, text);
        }
    }

    public void AddPush(TimeSpan after, string title, string text) =>
        centre.Send(new Notification(Channel.Id, title, text, GameTime.LocalNow + after));

    public void CancelAll() => centre.CancelAll();

    /// <summary>
    /// Losing focus cancels nothing, so what is scheduled stays pending while the player is away.
    /// </summary>
    public void OnApplicationFocusChanged(bool hasFocus)
    {
        if (hasFocus)
        {
            CancelAll();
        }
    }
}
