namespace Game.Foundation.Timers;

/// <summary>A countdown of whole seconds of game time that reports every second.</summary>
public sealed class TickableTimer
{
    private readonly Cancellation _cancellation = new();

    public bool IsComplete { get; private set; }
    public int RemainSec { get; private set; }
    public bool IsActive => RemainSec > 0;

    /// <summary>Replaces a running countdown, which then never completes.</summary>
    public async Task StartAsync(int sec, Action? onTick, Action? onComplete = null)
    {
        var token = _cancellation.Renew();
        IsComplete = false;
        RemainSec = sec;
        while (RemainSec >= 1 && await Wait.Seconds(1f, token).Quietly())
        {
            RemainSec--;
            onTick?.Invoke();
        }

        if (!token.IsCancellationRequested)
        {
            IsComplete = true;
            onComplete?.Invoke();
        }
    }

    public void Cancel()
    {
        RemainSec = 0;
        IsComplete = false;
        _cancellation.Cancel();
    }
}
