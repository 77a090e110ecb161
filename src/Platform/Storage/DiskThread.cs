using System.Collections.Concurrent;

namespace Platform.Storage;

/// <summary>
/// Runs the files written in the background, in the order handed over, on one thread of their own: the pool may be
/// taken for seconds by sound and models made ahead, and progress must not wait behind them. Handing over work that
/// is kept from one write to the next allocates nothing.
/// </summary>
internal static class DiskThread
{
    private static readonly BlockingCollection<Action> Queue = Start();

    /// <param name="work">Catches its own errors: one that escapes ends the program.</param>
    public static void Run(Action work) => Queue.Add(work);

    private static BlockingCollection<Action> Start()
    {
        var queue = new BlockingCollection<Action>();
        new Thread(() =>
        {
            foreach (var work in queue.GetConsumingEnumerable())
            {
                work();
            }
        })
        {
            IsBackground = true,
            Name = "Disk",
        }.Start();
        return queue;
    }
}
