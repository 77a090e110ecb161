using Platform.Kits;
using Platform.Storage;

namespace Game.Foundation.Analytics;

/// <summary>The back-end that needs an application key and takes a set of parameters in text form.</summary>
public sealed class KeyedEventAnalytic(DataFolder folder, AppSettings settings) : IAnalyticService, IInitializable
{
    private readonly AnalyticsKit _kit = new(folder, "keyed-events.jsonl");

    public void Initialize() => _kit.Start(settings.AnalyticsKey);

    public void SendEvent(string name) => _kit.Report(name);

    public void SendEvent(string name, IReadOnlyDictionary<string, object> parameters) =>
        _kit.Report(
            name,
            CompactJson.Write(
                parameters.ToDictionary(entry => entry.Key, entry => FormattableString.Invariant($"{entry.Value}"))
            )
        );
}
