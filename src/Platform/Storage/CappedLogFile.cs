using System.Text;

namespace Platform.Storage;

/// <summary>
/// A file of appended lines. When it is full it replaces its one predecessor and starts again. It stays open between
/// lines, so that appending one allocates nothing; each line reaches the system before the call returns.
/// </summary>
public sealed class CappedLogFile(string path, long maxBytes = CappedLogFile.DefaultMaxBytes) : IDisposable
{
    private const long DefaultMaxBytes = 2 * 1024 * 1024;
    private const byte LineEnd = (byte)'\n';

    private FileStream? _stream;

    public void Append(string line) => Append(Encoding.UTF8.GetBytes(line));

    /// <param name="utf8Line">The line without its end.</param>
    public void Append(ReadOnlySpan<byte> utf8Line)
    {
        var stream = Open();
        stream.Write(utf8Line);
        stream.WriteByte(LineEnd);
        stream.Flush();
    }

    public void Dispose()
    {
        _stream?.Dispose();
        _stream = null;
    }

    private FileStream Open()
    {
        if (_stream is { } open && open.Position < maxBytes)
        {
            return open;
        }

        Dispose();
        var file = new FileInfo(path);
        if (!file.Exists)
        {
            file.Directory!.Create();
        }
        else if (file.Length >= maxBytes)
        {
            File.Move(path, path + ".old", overwrite: true);
        }

        // Others may read it meanwhile; without a buffer of its own, each line goes straight to the system.
        return _stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
    }
}
