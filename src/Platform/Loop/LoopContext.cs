using System.Collections.Concurrent;

namespace Platform.Loop;

/// <summary>Brings a task that awaited real I/O back to the loop's thread.</summary>
internal sealed class LoopContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = [];

    public override void Post(SendOrPostCallback callback, object? state) => _posted.Enqueue((callback, state));

    public void RunPosted()
    {
        for (var count = _posted.Count; count > 0 && _posted.TryDequeue(out var work); count--)
        {
            Log.Guard(work, static work => work.Callback(work.State));
        }
    }
}
