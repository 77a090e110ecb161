using Platform.Kits;
using Platform.Storage;

namespace Game.Foundation.Analytics;

/// <summary>The back-end that takes an event's parameters as one JSON text, in which numbers stay numbers.</summary>
public sealed class JsonEventAnalytic(DataFolder folder) : IAnalyticService, IDisposable
{
    private readonly AnalyticsKit _kit = new(folder, "events.jsonl");

    public void SendEvent(string name) => _kit.Report(name);

    public void SendEvent(string name, ReadOnlySpan<(string Key, AnalyticValue Value)> parameters)
    {
        AnalyticValue.WriteObject(_kit.Begin(name), parameters, asTexts: false);
        _kit.End();
    }

    public void Dispose() => _kit.Dispose();
}
