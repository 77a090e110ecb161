using Platform.Kits;
using Platform.Storage;

namespace Game.Foundation.Analytics;

/// <summary>The back-end that takes a list of name and text pairs.</summary>
public sealed class ParamListAnalytic(DataFolder folder) : IAnalyticService
{
    private readonly AnalyticsKit _kit = new(folder, "listed-events.jsonl");

    public void SendEvent(string name) => _kit.Report(name, "[]");

    public void SendEvent(string name, IReadOnlyDictionary<string, object> parameters) =>
        _kit.Report(
            name,
            CompactJson.Write(
                parameters.Select(entry => new
                {
                    name = entry.Key,
                    value = FormattableString.Invariant($"{entry.Value}"),
                })
            )
        );
}
