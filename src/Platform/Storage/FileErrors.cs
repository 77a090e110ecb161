/*
 * Sorts exceptions by type and then by HResult, which holds the bare error number on Unix and a
 * wrapped Win32 code on Windows.
 */
namespace Platform.Storage;

/// <summary>Tells the failures that any file operation may meet from programming errors, and one from another.</summary>
public static class FileErrors
{
    private const int UnixNoSpace = 28;
    private const int UnixWouldBlock = 11;
    /// <summary>
    /// Win32 codes sit in the low 16 bits under 0x8007, so 0x27 is error 39. The literals exceed
    /// int.MaxValue, hence the unchecked casts.
    /// </summary>
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);
    private const int WindowsDiskFull = unchecked((int)0x80070070);
    private const int WindowsSharingViolation = unchecked((int)0x80070020);
    private const int WindowsLockViolation = unchecked((int)0x80070021);

    public static bool IsFileError(this Exception error) => error is IOException or UnauthorizedAccessException;

    public static bool IsDiskFull(this Exception error) =>
        error is IOException { HResult: UnixNoSpace or WindowsHandleDiskFull or WindowsDiskFull };

    public static bool IsSharingViolation(this IOException error) =>
        error.HResult is UnixWouldBlock or WindowsSharingViolation or WindowsLockViolation;
}
