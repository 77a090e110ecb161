using Platform.Kits;
using Platform.Storage;

namespace Game.Foundation.Analytics;

/// <summary>The back-end that needs an application key and takes a set of parameters in text form.</summary>
public sealed class KeyedEventAnalytic(DataFolder folder, AppSettings settings)
    : IAnalyticService,
        IInitializable,
        IDisposable
{
    private readonly AnalyticsKit _kit = new(folder, "keyed-events.jsonl");

    public void Initialize() => _kit.Start(settings.AnalyticsKey);

    public void SendEvent(string name) => _kit.Report(name);

    public void SendEvent(string name, ReadOnlySpan<(string Key, AnalyticValue Value)> parameters)
    {
        AnalyticValue.WriteObject(_kit.Begin(name), parameters, asTexts: true);
        _kit.End();
    }

    public void Dispose() => _kit.Dispose();
}
