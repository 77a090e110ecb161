/*
 * Guards a run of the game: it needs a writable log and then the lock on the data folder, and
 * returns 1 with a message if either is refused. Only then is the delegate called, with the log's
 * Write as its sink; a normal return gives 0 and an exception gives 1.
 */
using Content;
using Platform.Storage;

namespace Desktop;

/// <summary>Opens the log, and turns whatever stops the game into one line and an exit code.</summary>
internal static class Launcher
{
    public static int Run(GameOptions options, TextWriter errors, Action<Action<LogEntry>> play)
    {
        using var log = LogFile.Open(options.DataDirectory);
        if (log is null)
        {
            errors.WriteLine(
                $"Tendril cannot write to its data folder '{options.DataDirectory}'. Choose another with --data-dir."
            );
            return 1;
        }

        // Taken after the log is opened, so a second copy briefly has the same log open, which
        // LogFile allows by sharing it.
        using var folderLock = DataFolderLock.TryTake(options.DataDirectory);
        if (folderLock is null)
        {
            errors.WriteLine(
                $"Tendril is already running on the data folder '{options.DataDirectory}'. Use that window, or choose another folder with --data-dir."
            );
            return 1;
        }

        // An error on another thread ends the process without passing the catch below.
        AppDomain.CurrentDomain.UnhandledException += (_, fatal) =>
            log.Write(Unhandled(fatal.ExceptionObject as Exception));
        try
        {
            log.Write(new LogEntry(LogLevel.Info, $"Started with seed {options.Seed}"));
            play(log.Write);
            return 0;
        }
        catch (Exception error)
        {
            log.Write(Unhandled(error));
            errors.WriteLine(
                $"Tendril stopped on an error ({error.GetType().Name}). The log in '{options.DataDirectory}' has the details."
            );
            return 1;
        }
    }

    /// <summary>
    /// The error is null when the thrown object is not an Exception; the entry is written all the
    /// same.
    /// </summary>
    private static LogEntry Unhandled(Exception? error) => new(LogLevel.Error, "Unhandled error", error);
}
