using Platform.Storage;
using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Desktop;

/// <summary>The log in the data folder, kept to a few files of bounded size.</summary>
internal sealed class LogFile : IDisposable
{
    private const int FileBytes = 1 << 20;
    private const int FilesKept = 3;

    private readonly Logger _logger;

    private LogFile(string path) =>
        _logger = new LoggerConfiguration()
            .WriteTo.File(
                path,
                fileSizeLimitBytes: FileBytes,
                rollOnFileSizeLimit: true,
                retainedFileCountLimit: FilesKept,
                shared: true
            )
            .CreateLogger();

    /// <summary>Makes the folder if need be. Null if it cannot be written to.</summary>
    public static LogFile? Open(string folder)
    {
        try
        {
            // Serilog would keep quiet about a folder that it cannot write to.
            File.Create(
                    Path.Combine(Directory.CreateDirectory(folder).FullName, Path.GetRandomFileName()),
                    1,
                    FileOptions.DeleteOnClose
                )
                .Dispose();
            return new LogFile(Path.Combine(folder, "tendril.log"));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return null;
        }
    }

    public void Write(LogEntry entry)
    {
        var level = entry.Level switch
        {
            LogLevel.Error => LogEventLevel.Error,
            LogLevel.Warning => LogEventLevel.Warning,
            LogLevel.Debug => LogEventLevel.Debug,
            _ => LogEventLevel.Information,
        };
        _logger.Write(level, entry.Error, "{Message:l}", entry.Message);
    }

    public void Dispose()
    {
        try
        {
            _logger.Dispose();
        }
        catch (Exception error) when (error.IsFileError())
        {
            // The last lines have nowhere to go, on a full disk for one; the quit goes on without them.
        }
    }
}
