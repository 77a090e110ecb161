namespace Game.Foundation.Notifications;

/// <summary>Local notifications that invite the player back.</summary>
public interface IPushNotification
{
    /// <summary>Schedules <paramref name="count"/> notifications, the first one period from now and each next a period later.</summary>
    void AddPush(TimeSpan period, int count, string title, string text);

    void AddPush(TimeSpan after, string title, string text);

    void CancelAll();
}
