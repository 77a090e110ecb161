/*
 * Combines named flags and an unnamed counter into one paused state. Each call goes through
 * Change, which compares the state before and after and raises an event only when it flips.
 */
namespace Game.Foundation.Pause;

/// <summary>Holds each window's pause apart, so that closing one window does not wake the game behind another.</summary>
public sealed class PauseService : IPauseService
{
    /// <summary>
    /// Indexed by the enum's value, so the holders must stay numbered from 0 without gaps.
    /// </summary>
    private readonly bool[] _held = new bool[Enum.GetValues<PauseHolder>().Length];
    private int _unnamed;

    public event Action? OnPause;

    public event Action? OnResume;

    public bool IsPaused => _unnamed > 0 || Array.IndexOf(_held, true) >= 0;

    public void Pause() => Change(() => _unnamed++);

    /// <summary>
    /// Stops at 0, so a spare Resume cannot cancel a later Pause.
    /// </summary>
    public void Resume() => Change(() => _unnamed = Math.Max(_unnamed - 1, 0));

    public void Pause(PauseHolder holder) => Change(() => _held[(int)holder] = true);

    public void Resume(PauseHolder holder) => Change(() => _held[(int)holder] = false);

    private void Change(Action change)
    {
        var wasPaused = IsPaused;
        change();
        // With Shop and Advert held, releasing Shop raises nothing; releasing Advert then raises
        // OnResume.
        if (IsPaused != wasPaused)
        {
            (IsPaused ? OnPause : OnResume)?.Invoke();
        }
    }
}
