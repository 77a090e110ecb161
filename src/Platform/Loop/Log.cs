namespace Platform.Loop;

/// <summary>The current engine's log. The program writes it to a file; under test any error fails the test.</summary>
public static class Log
{
    /// <summary>What happens too often to be worth a line of the log file: it reaches only the listeners in the process.</summary>
    public static void Debug(string message) => Engine.Current.Write(new LogEntry(LogLevel.Debug, message));

    public static void Info(string message) => Engine.Current.Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Engine.Current.Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message, Exception? error = null) =>
        Engine.Current.Write(new LogEntry(LogLevel.Error, message, error));

    /// <summary>Calls into game code: an error there is logged, and the frame goes on.</summary>
    public static void Guard<T>(T subject, Action<T> callback)
        where T : notnull
    {
        try
        {
            callback(subject);
        }
        catch (Exception error)
        {
            Error($"{subject.GetType().Name} failed", error);
        }
    }
}

public enum LogLevel
{
    Debug,
    Info,
    Warning,
    Error,
}

/// <summary>A line of the log. It is a value, since a debug line is written with every hit of a fight.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Error = null)
{
    public override string ToString() => Error is null ? Message : $"{Message}: {Error}";
}
