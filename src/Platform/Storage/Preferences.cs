using System.Text.Json;

namespace Platform.Storage;

/// <summary>A few plain flags, counters and texts that outlive the run, kept in preferences.json.</summary>
public sealed class Preferences : IDisposable
{
    private readonly Dictionary<string, JsonElement> _values;
    private readonly BackgroundFileWriter _writer;

    public Preferences(DataFolder folder)
    {
        var path = folder.PathOf("preferences.json");
        _values = CompactJson.ReadMembers(path);
        _writer = new BackgroundFileWriter(path);
    }

    public bool HasKey(string key) => _values.ContainsKey(key);

    /// <summary>The number under the key; 0 when there is none.</summary>
    public int GetInt(string key) =>
        _values.GetValueOrDefault(key) is { ValueKind: JsonValueKind.Number } value && value.TryGetInt32(out var number)
            ? number
            : 0;

    /// <summary>The text under the key; empty when there is none.</summary>
    public string GetString(string key) =>
        _values.GetValueOrDefault(key) is { ValueKind: JsonValueKind.String } value ? value.ToString() : "";

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    /// <summary>Removes the key and waits for the disk, so that it cannot come back after a crash.</summary>
    public void DeleteKey(string key)
    {
        if (_values.Remove(key))
        {
            _writer.Write(CompactJson.Write(_values));
            _writer.Flush();
        }
    }

    public void Dispose() => _writer.Dispose();

    private void Set<T>(string key, T value)
    {
        _values[key] = JsonSerializer.SerializeToElement(value);
        _writer.Write(CompactJson.Write(_values));
    }
}
