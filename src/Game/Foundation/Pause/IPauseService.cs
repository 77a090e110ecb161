namespace Game.Foundation.Pause;

/// <summary>
/// Counts the pauses that are held, and announces the first one taken and the last one given back. Game time runs on:
/// each listener decides what pausing means for it.
/// </summary>
public interface IPauseService
{
    event Action? OnPause;

    event Action? OnResume;

    bool IsPaused { get; }

    /// <summary>Takes one pause that no holder names.</summary>
    void Pause();

    /// <summary>Gives back one pause that no holder names; with none taken it does nothing.</summary>
    void Resume();

    /// <summary>Takes the holder's pause, which it holds once however often it asks.</summary>
    void Pause(PauseHolder holder);

    void Resume(PauseHolder holder);
}
