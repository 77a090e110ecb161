using System.Collections.Concurrent;

namespace Platform.Storage;

/// <summary>
/// Replaces one file on a worker thread, in order, so that no frame waits for the disk.
/// A text that is overtaken while it waits is skipped. Disposing finishes what is pending.
/// </summary>
public sealed class BackgroundFileWriter(string path) : IDisposable
{
    private readonly SynchronizationContext? _loop = SynchronizationContext.Current;
    private readonly ConcurrentQueue<string> _failures = [];
    private Task _lastWrite = Task.CompletedTask;
    private string? _pendingText;

    public void Write(string text)
    {
        if (Interlocked.Exchange(ref _pendingText, text) is null)
        {
            _lastWrite = _lastWrite.ContinueWith(_ => WritePending(), TaskScheduler.Default);
        }
    }

    /// <summary>Blocks until everything handed to <see cref="Write"/> is on the disk.</summary>
    public void Flush()
    {
        _lastWrite.Wait();
        LogFailures();
    }

    public void Dispose() => Flush();

    private void WritePending()
    {
        try
        {
            AtomicFile.Write(path, Interlocked.Exchange(ref _pendingText, null)!);
        }
        catch (Exception error) when (error.IsFileError())
        {
            // The log belongs to the loop's thread.
            _failures.Enqueue($"Could not write {path}: {error.Message}");
            _loop?.Post(_ => LogFailures(), null);
        }
    }

    private void LogFailures()
    {
        while (_failures.TryDequeue(out var failure))
        {
            Log.Error(failure);
        }
    }
}
