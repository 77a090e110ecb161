using System.Collections.Concurrent;

namespace Platform.Storage;

/// <summary>
/// Replaces one file on the disk's own thread, in order, so that no frame waits for the disk.
/// A text that is overtaken while it waits is skipped. Disposing finishes what is pending.
/// </summary>
/// <param name="previousPath">Where each replaced text is kept, if anywhere.</param>
public sealed class BackgroundFileWriter(string path, string? previousPath = null) : IDisposable
{
    private readonly SynchronizationContext? _loop = SynchronizationContext.Current;
    private readonly ConcurrentQueue<Exception?> _outcomes = [];
    private Task _lastWrite = Task.CompletedTask;
    private string? _pendingText;
    private bool _isFailing;

    /// <summary>Raised on the loop's thread when writing starts to fail (with the error), and when it works again (null).</summary>
    public event Action<Exception?>? OnStatusChanged;

    public string Path => path;

    public void Write(string text)
    {
        if (Interlocked.Exchange(ref _pendingText, text) is null)
        {
            _lastWrite = _lastWrite.ContinueWith(_ => WritePending(), DiskThread.Scheduler);
        }
    }

    /// <summary>Blocks until everything handed to <see cref="Write"/> is on the disk, or has failed.</summary>
    public void Flush()
    {
        _lastWrite.Wait();
        Report();
    }

    public void Dispose() => Flush();

    private void WritePending()
    {
        Exception? outcome = null;
        try
        {
            AtomicFile.Write(path, Interlocked.Exchange(ref _pendingText, null)!, previousPath);
        }
        catch (Exception error) when (error.IsFileError())
        {
            outcome = error;
        }

        // Writes take turns, so no two touch the flag at once. Only a change is told, or a failing disk floods the log.
        if (outcome is not null != _isFailing)
        {
            _isFailing = outcome is not null;
            _outcomes.Enqueue(outcome);
            _loop?.Post(_ => Report(), null);
        }
    }

    private void Report()
    {
        while (_outcomes.TryDequeue(out var outcome))
        {
            if (outcome is null)
            {
                Log.Info($"{path} is written again.");
            }
            else
            {
                Log.Error($"Could not write {path}: {outcome.Message}");
            }

            OnStatusChanged?.Invoke(outcome);
        }
    }
}
