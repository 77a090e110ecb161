namespace Platform.Storage;

/// <summary>A file of appended lines. When it is full it replaces its one predecessor and starts again.</summary>
public sealed class CappedLogFile(string path, long maxBytes = CappedLogFile.DefaultMaxBytes)
{
    private const long DefaultMaxBytes = 2 * 1024 * 1024;

    public void Append(string line)
    {
        var file = new FileInfo(path);
        if (!file.Exists)
        {
            file.Directory!.Create();
        }
        else if (file.Length >= maxBytes)
        {
            File.Move(path, path + ".old", overwrite: true);
        }

        File.AppendAllText(path, line + "\n");
    }
}
