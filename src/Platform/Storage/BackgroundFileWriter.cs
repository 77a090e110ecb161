using System.Collections.Concurrent;

namespace Platform.Storage;

/// <summary>
/// Replaces one file on the disk's own thread, in order, so that no frame waits for the disk.
/// A text that is overtaken while it waits is skipped. Disposing finishes what is pending.
/// </summary>
public sealed class BackgroundFileWriter : IDisposable
{
    private readonly string? _previousPath;
    private readonly SynchronizationContext? _loop = SynchronizationContext.Current;
    private readonly ConcurrentQueue<Exception?> _outcomes = [];
    private readonly Action _writePending;

    // Guards the count of turns handed to the disk's thread that have not ended yet, for Flush to wait on.
    private readonly object _turns = new();
    private int _turnsAhead;

    /// <summary>The text, or what makes it on the disk's thread.</summary>
    private object? _pending;
    private bool _isFailing;

    /// <param name="previousPath">Where each replaced text is kept, if anywhere.</param>
    public BackgroundFileWriter(string path, string? previousPath = null)
    {
        Path = path;
        _previousPath = previousPath;
        _writePending = WritePending;
    }

    /// <summary>Raised on the loop's thread when writing starts to fail (with the error), and when it works again (null).</summary>
    public event Action<Exception?>? OnStatusChanged;

    public string Path { get; }

    public void Write(string text) => Hand(text);

    /// <summary>
    /// Writes what <paramref name="makeText"/> returns when the write's turn comes, on the disk's thread, so that the
    /// caller's thread neither builds the text nor allocates anything for it. It must be safe to call from there.
    /// </summary>
    public void Write(Func<string> makeText) => Hand(makeText);

    /// <summary>Blocks until everything handed to <see cref="Write(string)"/> is on the disk, or has failed.</summary>
    public void Flush()
    {
        lock (_turns)
        {
            while (_turnsAhead > 0)
            {
                Monitor.Wait(_turns);
            }
        }

        Report();
    }

    public void Dispose() => Flush();

    private void Hand(object text)
    {
        if (Interlocked.Exchange(ref _pending, text) is null)
        {
            lock (_turns)
            {
                _turnsAhead++;
            }

            DiskThread.Run(_writePending);
        }
    }

    private void WritePending()
    {
        Exception? outcome = null;
        try
        {
            var pending = Interlocked.Exchange(ref _pending, null)!;
            AtomicFile.Write(Path, pending as string ?? ((Func<string>)pending)(), _previousPath);
        }
        catch (Exception error)
        {
            // Nothing but the disk should fail here, but whatever does is told like a failing disk rather than lost.
            outcome = error;
        }

        // Writes take turns, so no two touch the flag at once. Only a change is told, or a failing disk floods the log.
        if (outcome is not null != _isFailing)
        {
            _isFailing = outcome is not null;
            _outcomes.Enqueue(outcome);
            _loop?.Post(_ => Report(), null);
        }

        lock (_turns)
        {
            _turnsAhead--;
            Monitor.PulseAll(_turns);
        }
    }

    private void Report()
    {
        while (_outcomes.TryDequeue(out var outcome))
        {
            if (outcome is null)
            {
                Log.Info($"{Path} is written again.");
            }
            else
            {
                Log.Error($"Could not write {Path}: {outcome.Message}");
            }

            OnStatusChanged?.Invoke(outcome);
        }
    }
}
