using System.Text.Json.Nodes;

namespace Playtest.Bots;

/// <summary>The analytics events that the game has written to its data folder, over all its runs.</summary>
public static class AnalyticsJournal
{
    public static IReadOnlyList<AnalyticsEvent> Read(string dataDirectory, string fileName = "events.jsonl")
    {
        var path = Path.Combine(dataDirectory, "analytics", fileName);
        return File.Exists(path) ? [.. File.ReadLines(path).Select(Parse)] : [];
    }

    public static IReadOnlyList<AnalyticsEvent> Events(this Bot bot) => Read(bot.Options.DataDirectory);

    /// <summary>Reads the file, so it is for checks and not for every frame.</summary>
    public static bool HasSent(this Bot bot, string name) => bot.Events().Any(sent => sent.Name == name);

    /// <summary>The events with these names are exactly these, in this order; others may come between them.</summary>
    public static void CheckEventOrder(this Bot bot, params string[] names)
    {
        var sent = bot.Events().Select(sent => sent.Name).Where(names.Contains).ToList();
        bot.Check(sent.SequenceEqual(names), $"the events came as {string.Join(", ", sent)}");
    }

    private static AnalyticsEvent Parse(string line)
    {
        var sent = JsonNode.Parse(line)!;
        return new AnalyticsEvent((string)sent["name"]!, sent["parameters"]!);
    }
}

public sealed record AnalyticsEvent(string Name, JsonNode Parameters)
{
    public override string ToString() => $"{Name} {Parameters.ToJsonString()}";
}
