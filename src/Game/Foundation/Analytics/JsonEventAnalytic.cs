using Platform.Kits;
using Platform.Storage;

namespace Game.Foundation.Analytics;

/// <summary>The back-end that takes an event's parameters as one JSON text, in which numbers stay numbers.</summary>
public sealed class JsonEventAnalytic(DataFolder folder) : IAnalyticService
{
    private readonly AnalyticsKit _kit = new(folder, "events.jsonl");

    public void SendEvent(string name) => _kit.Report(name);

    public void SendEvent(string name, IReadOnlyDictionary<string, object> parameters) =>
        _kit.Report(name, CompactJson.Write(parameters));
}
