using System.Text;

namespace Platform.Storage;

/// <summary>Replaces a file so that a crash at any moment leaves either the old text or the new one.</summary>
public static class AtomicFile
{
    /// <param name="previousPath">Where the text that is replaced is kept, when it is given.</param>
    public static void Write(string path, string text, string? previousPath = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var temporaryPath = path + ".tmp";
        using (var stream = new FileStream(temporaryPath, FileMode.Create, FileAccess.Write))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }

        // A copy, so that the path holds a whole text at every moment; the copy too is replaced in one step.
        if (previousPath is not null && HoldsText(path))
        {
            File.Copy(path, previousPath + ".tmp", overwrite: true);
            File.Move(previousPath + ".tmp", previousPath, overwrite: true);
        }

        File.Move(temporaryPath, path, overwrite: true);
    }

    /// <summary>
    /// Whether the path leads to a file with something in it. A named pipe or a device is never one: reading
    /// either could wait for ever.
    /// </summary>
    public static bool HoldsText(string path) => new FileInfo(path) is { Exists: true, Length: > 0 };
}
