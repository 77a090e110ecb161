namespace Platform.Storage;

/// <summary>
/// Keeps a second copy of the game off a data folder that one copy uses. The operating system lets go of the lock
/// when its holder ends, however it ends, so a killed copy never leaves the folder locked.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    private const string FileName = "tendril.lock";

    private readonly FileStream _file;

    private DataFolderLock(FileStream file) => _file = file;

    /// <summary>Null when another copy holds the folder.</summary>
    /// <exception cref="IOException">The folder cannot be written to.</exception>
    /// <exception cref="UnauthorizedAccessException">The same.</exception>
    public static DataFolderLock? TryTake(string folder)
    {
        try
        {
            return new DataFolderLock(
                new FileStream(
                    Path.Combine(Directory.CreateDirectory(folder).FullName, FileName),
                    FileMode.OpenOrCreate,
                    FileAccess.ReadWrite,
                    FileShare.None
                )
            );
        }
        catch (IOException error) when (error.IsSharingViolation())
        {
            return null;
        }
    }

    public void Dispose() => _file.Dispose();
}
