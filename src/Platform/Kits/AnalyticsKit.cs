using System.Text.Json.Nodes;
using Platform.Storage;

namespace Platform.Kits;

/// <summary>Stands in for an analytics vendor: one JSON line per event in a size-capped file of the analytics folder.</summary>
public sealed class AnalyticsKit(DataFolder folder, string fileName)
{
    private readonly CappedLogFile _file = new(folder.PathOf("analytics", fileName));
    private string? _applicationKey;

    /// <summary>Signs every later event with the key.</summary>
    public void Start(string applicationKey) => _applicationKey = applicationKey;

    public void Report(string name, string parametersJson = "{}")
    {
        var line = new JsonObject { ["name"] = name, ["parameters"] = JsonNode.Parse(parametersJson) };
        if (_applicationKey is not null)
        {
            line["application"] = _applicationKey;
        }

        _file.Append(CompactJson.Write(line));
    }
}
