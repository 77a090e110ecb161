using Game.Foundation.Cameras;
using Game.Foundation.Views;

namespace Game.Interface.TaskViews;

/// <summary>Owns the view with the task panel and the notification strip.</summary>
public sealed class TaskViewerService(
    Template<TaskViewerContainer> template,
    IUserInterface userInterface,
    ICameraService cameraService
) : ITaskViewerService, IInitializable, IDisposable
{
    private TaskViewerContainer _container = null!;

    public void Initialize()
    {
        _container = userInterface.SpawnToCanvas(template, DrawingLayer.Notices);

        // A cutscene or a boss's introduction frames a face or a deed: no notice covers it.
        _container.Notification.HoldBackWhile(() => cameraService.IsScripted);
    }

    public void Show(string title, string subtitle, string description, Action? callback = null) =>
        _container.AddTask(title, subtitle, description, callback);

    public void Update(string title, string subtitle, string description) =>
        _container.UpdateTask(title, subtitle, description);

    public void Hide(Action? callback = null) => _container.HideTask(callback);

    public void ShowNotification(
        string title,
        string description,
        NotificationIconType iconType,
        Action? onFinished = null
    ) => _container.ShowNotification(title, description, iconType, onFinished);

    public void Dispose() => _container?.Transform.Destroy();
}
