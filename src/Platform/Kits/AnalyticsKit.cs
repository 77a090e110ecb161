using System.Buffers;
using System.Text.Json;
using Platform.Storage;

namespace Platform.Kits;

/// <summary>
/// Stands in for an analytics vendor: one JSON line per event in a size-capped file of the analytics folder. A line is
/// written in a buffer kept from one to the next, so that reporting allocates nothing.
/// </summary>
public sealed class AnalyticsKit : IDisposable
{
    private readonly CappedLogFile _file;
    private readonly ArrayBufferWriter<byte> _line = new(256);
    private readonly Utf8JsonWriter _writer;
    private string? _applicationKey;

    public AnalyticsKit(DataFolder folder, string fileName)
    {
        _file = new CappedLogFile(folder.PathOf("analytics", fileName));
        _writer = CompactJson.Writer(_line);
    }

    /// <summary>Signs every later event with the key.</summary>
    public void Start(string applicationKey) => _applicationKey = applicationKey;

    public void Report(string name, string parametersJson = "{}")
    {
        Begin(name).WriteRawValue(parametersJson);
        End();
    }

    /// <summary>Starts an event's line; the caller writes its parameters as one value and then calls <see cref="End"/>.</summary>
    public Utf8JsonWriter Begin(string name)
    {
        _line.ResetWrittenCount();
        _writer.Reset(_line);
        _writer.WriteStartObject();
        _writer.WriteString("name", name);
        _writer.WritePropertyName("parameters");
        return _writer;
    }

    public void End()
    {
        if (_applicationKey is not null)
        {
            _writer.WriteString("application", _applicationKey);
        }

        _writer.WriteEndObject();
        _writer.Flush();
        _file.Append(_line.WrittenSpan);
    }

    public void Dispose()
    {
        _writer.Dispose();
        _file.Dispose();
    }
}
