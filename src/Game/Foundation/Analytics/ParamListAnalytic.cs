/*
 * Writes each event to the kit with its parameters as a JSON array of name and value objects, in
 * the order given.
 */
using Platform.Kits;
using Platform.Storage;

namespace Game.Foundation.Analytics;

/// <summary>The back-end that takes a list of name and text pairs.</summary>
public sealed class ParamListAnalytic(DataFolder folder) : IAnalyticService, IDisposable
{
    private readonly AnalyticsKit _kit = new(folder, "listed-events.jsonl");

    /// <summary>
    /// An empty array keeps the list shape for an event without parameters.
    /// </summary>
    public void SendEvent(string name) => _kit.Report(name, "[]");

    public void SendEvent(string name, ReadOnlySpan<(string Key, AnalyticValue Value)> parameters)
    {
        // A count of 3 becomes [{"name":"count","value":"3"}]; End may follow only once the array
        // is closed.
        var writer = _kit.Begin(name);
        writer.WriteStartArray();
        foreach (var (key, value) in parameters)
        {
            writer.WriteStartObject();
            writer.WriteString("name", key);
            writer.WritePropertyName("value");
            value.WriteAsText(writer);
            writer.WriteEndObject();
        }

        writer.WriteEndArray();
        _kit.End();
    }

    public void Dispose() => _kit.Dispose();
}
