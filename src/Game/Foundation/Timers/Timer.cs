namespace Game.Foundation.Timers;

/// <summary>Calls back once after some whole seconds of game time, unless it is cancelled first.</summary>
public sealed class Timer
{
    private readonly Cancellation _cancellation = new();

    /// <summary>A wait that is running already runs on beside this one; <see cref="Cancel"/> ends them all.</summary>
    public async LoopTask StartAsync(int sec, Action? onComplete = null)
    {
        if (await Wait.Seconds(sec, _cancellation.Token).Quietly())
        {
            onComplete?.Invoke();
        }
    }

    public void Cancel() => _cancellation.Cancel();
}
