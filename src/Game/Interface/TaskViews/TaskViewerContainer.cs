/*
 * Runs the task panel's entry and exit as cancellable routines, and turns a notification's kind
 * into the sprite the strip needs. Showing a task over a visible one is a hide whose callback is
 * the show. Both routines go through Begin first, so one at a time moves the panel.
 */
using Platform.Tweening;
using Platform.Ui;

namespace Game.Interface.TaskViews;

/// <summary>Slides the task panel in and out, and gives the strip its notifications. A new slide ends the one before, callback and all.</summary>
/// <param name="showDuration">Seconds of the panel's slide.</param>
public sealed class TaskViewerContainer(
    TaskViewer taskViewer,
    float showDuration,
    Vector2 hidePos,
    Notification notification,
    IReadOnlyList<NotificationConfig> notificationConfigs
) : Component
{
    private readonly Vector2 _startPos = taskViewer.RectTransform.AnchoredPosition;

    public Notification Notification => notification;

    public void AddTask(string title, string subtitle, string description, Action? callback)
    {
        if (taskViewer.Transform.IsActiveSelf)
        {
            // The new task exists only in this callback until the old panel is out, so a HideTask
            // call in the meantime drops it.
            HideTask(() => ShowTask(title, subtitle, description, callback));
        }
        else
        {
            ShowTask(title, subtitle, description, callback);
        }
    }

    public void UpdateTask(string title, string subtitle, string description) =>
        taskViewer.UpdateData(title, subtitle, description);

    public void HideTask(Action? callback)
    {
        Begin();
        HideAsync(RoutineToken).Forget();

        async Task HideAsync(CancellationToken token)
        {
            await Wait.For(taskViewer.Hide(), token);
            await Wait.For(Slide(hidePos), token);
            taskViewer.Transform.SetActive(false);
            // When the callback is ShowTask, its Begin stops this very routine, which does no harm
            // because nothing follows the call.
            callback?.Invoke();
        }
    }

    public void ShowNotification(string title, string description, NotificationIconType iconType, Action? onFinished)
    {
        // A kind without a config queues nothing, and onFinished is then not called.
        if (notificationConfigs.FirstOrDefault(config => config.IconType == iconType) is { } config)
        {
            notification.Show(title, description, config.Sprite, onFinished);
        }
    }

    private void ShowTask(string title, string subtitle, string description, Action? callback)
    {
        Begin();
        ShowAsync(RoutineToken).Forget();

        async Task ShowAsync(CancellationToken token)
        {
            taskViewer.Transform.SetActive(true);
            taskViewer.RectTransform.AnchoredPosition = hidePos;
            await Wait.For(Slide(_startPos), token);
            // The texts change and the title slides in only after the panel has arrived, and the
            // callback waits for both.
            await Wait.For(taskViewer.Show(title, subtitle, description), token);
            callback?.Invoke();
        }
    }

    private void Begin()
    {
        StopRoutines();
        // Finds the panel's slide by the tag set in Slide. The inner blocks' slides are tagged
        // with taskViewer, whose own Show and Hide end them.
        Tweens.Kill(this);
    }

    private Tween Slide(Vector2 to) =>
        taskViewer.RectTransform.TweenAnchoredPosition(to, showDuration).SetEase(Ease.Linear).SetTag(this);
}

/// <summary>The picture for one kind of notification.</summary>
public sealed record NotificationConfig(NotificationIconType IconType, Sprite Sprite);
