/*
 * Listens to the current engine's log from construction until disposal, and writes error entries
 * to a capped file.
 */
using Platform.Storage;

namespace Platform.Kits;

/// <summary>Stands in for a crash-reporting service: every logged error is appended to crashes.log.</summary>
public sealed class CrashReporter : IDisposable
{
    /// <summary>
    /// Kept because Engine.Current may be another engine by the time Dispose unsubscribes.
    /// </summary>
    private readonly Engine _engine = Engine.Current;
    private readonly CappedLogFile _file;

    public CrashReporter(DataFolder folder)
    {
        _file = new CappedLogFile(folder.PathOf("crashes.log"));
        _engine.OnLogged += Report;
    }

    public void Dispose()
    {
        _engine.OnLogged -= Report;
        _file.Dispose();
    }

    private void Report(LogEntry entry)
    {
        if (entry.Level != LogLevel.Error)
        {
            return;
        }

        try
        {
            _file.Append($"{GameTime.UtcNow:O} {entry}");
        }
        catch (Exception error) when (error.IsFileError())
        {
            // Logged as a warning, which the level check above ignores; an error would be reported
            // here again.
            Log.Warning($"The crash report was lost: {error.Message}");
        }
    }
}
