namespace Platform.Scenes;

/// <summary>A load or unload under way. It happens on the next frame, so that whoever asked can listen first.</summary>
public sealed class SceneOperation : IPending
{
    internal SceneOperation(Action work) => RunAsync(work).Forget();

    public event Action? OnCompleted;

    public bool IsDone { get; private set; }
    public float Progress => IsDone ? 1f : 0f;

    private async Task RunAsync(Action work)
    {
        await Wait.NextFrame();
        work();
        IsDone = true;
        OnCompleted?.Invoke();
    }
}
