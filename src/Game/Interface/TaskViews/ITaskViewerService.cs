namespace Game.Interface.TaskViews;

/// <summary>Tells the player about missions, on a task panel and on a strip that slides across the screen.</summary>
public interface ITaskViewerService
{
    /// <summary>Slides the previous task out first, and calls back once the new one is in view.</summary>
    void Show(string title, string subtitle, string description, Action? callback = null);

    /// <summary>Replaces the task's texts without any motion.</summary>
    void Update(string title, string subtitle, string description);

    void Hide(Action? callback = null);

    /// <summary>Plays a notification after those that are waiting already.</summary>
    void ShowNotification(string title, string description, NotificationIconType iconType, Action? onFinished = null);
}

public enum NotificationIconType
{
    Common,
    Reward,
    Map,
    Warning,
}
