namespace Game.Foundation.Pause;

/// <summary>Raises the pause events and keeps no state.</summary>
public sealed class PauseService : IPauseService
{
    public event Action? OnPause;

    public event Action? OnResume;

    public void Pause() => OnPause?.Invoke();

    public void Resume() => OnResume?.Invoke();
}
