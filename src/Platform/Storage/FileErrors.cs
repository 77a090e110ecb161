namespace Platform.Storage;

/// <summary>Tells the failures that any file operation may meet from programming errors.</summary>
public static class FileErrors
{
    public static bool IsFileError(this Exception error) => error is IOException or UnauthorizedAccessException;
}
