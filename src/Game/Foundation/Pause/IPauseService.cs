namespace Game.Foundation.Pause;

/// <summary>Announces pause and resume. Game time runs on: each listener decides what pausing means for it.</summary>
public interface IPauseService
{
    event Action? OnPause;

    event Action? OnResume;

    void Pause();

    void Resume();
}
