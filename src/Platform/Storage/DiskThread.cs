using System.Collections.Concurrent;

namespace Platform.Storage;

/// <summary>
/// Runs the files written in the background, in the order handed over, on one thread of their own: the pool may be
/// taken for seconds by sound and models made ahead, and progress must not wait behind them.
/// </summary>
internal sealed class DiskThread : TaskScheduler
{
    public static readonly DiskThread Scheduler = new();

    private readonly BlockingCollection<Task> _queue = [];

    private DiskThread() => new Thread(Run) { IsBackground = true, Name = "Disk" }.Start();

    public override int MaximumConcurrencyLevel => 1;

    protected override void QueueTask(Task task) => _queue.Add(task);

    // Only the disk's own thread runs its work, so that one write never overtakes another.
    protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => false;

    protected override IEnumerable<Task> GetScheduledTasks() => _queue.ToArray();

    private void Run()
    {
        foreach (var task in _queue.GetConsumingEnumerable())
        {
            TryExecuteTask(task);
        }
    }
}
