/*
 * Damages a save from late in the game in several ways and checks that the game still starts from
 * it. The constructor plays the part of the earlier session: it skips to the last mission, adds
 * money and quits, which leaves the save on disk. Each test then alters the file or its values and
 * starts the same bot again.
 */
using System.Text.Json.Nodes;
using Content.Missions;
using Game.Foundation.Currency;

namespace Tests.Scenarios;

/// <summary>Whatever has happened to a well-used save, the city loads, and what could not be read is kept.</summary>
public sealed class DamagedSaveTests : IDisposable
{
    private readonly Bot _bot = new();

    public DamagedSaveTests()
    {
        _bot.SkipTo(MissionsContent.Chain.MissionIds.Last()).Start().Get<IMoneyStorage>().Add(77);
        _bot.Quit();
        _bot.IsNewPlayer = true;
    }

    private string Folder => Path.Combine(_bot.Options.DataDirectory, "Saves");

    public void Dispose() => _bot.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFileCutShortOrWithAFlippedBit(bool isCut)
    {
        var path = Path.Combine(Folder, "Save.data");
        var bytes = File.ReadAllBytes(path);
        bytes[2] ^= 0x40;
        // The cut version is read afresh from disk because the array above already has its bit
        // flipped; a case therefore has one kind of damage, not both.
        byte[] damaged = isCut ? File.ReadAllBytes(path)[..(bytes.Length / 2)] : bytes;
        File.WriteAllBytes(path, damaged);

        _bot.Start().Seconds(1f);

        // The damaged file must be set aside byte for byte, so that nothing in it is lost.
        Assert.Equal(damaged, File.ReadAllBytes($"{path}.broken-1"));
    }

    [Theory]
    [InlineData("[[]]")]
    [InlineData("true")]
    [InlineData("{\"cut\":")]
    public void EveryValueOfTheWrongShape(string text)
    {
        string[] keys = [];
        // The keys are copied before any value is replaced, which keeps the loop independent of
        // the edits and leaves a list to compare with what was kept.
        _bot.Edit(state => Array.ForEach(keys = [.. state.Keys], key => state[key] = text));

        _bot.Start().Seconds(1f);

        var kept = File.ReadLines(Path.Combine(Folder, "broken-values.jsonl"))
            .Select(line => $"{JsonNode.Parse(line)!["key"]}");
        // Sorting makes the order of the lines irrelevant, yet a key that is missing or written
        // twice still fails.
        Assert.Equal(keys.Order(), kept.Order());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void EveryValueWithNothingAtSomeDepth(int depth)
    {
        _bot.Edit(state =>
            state
                .Keys.ToList()
                .ForEach(key => state[key] = Hollow(JsonNode.Parse(state[key]), depth)?.ToJsonString() ?? "null")
        );

        _bot.Start().Seconds(1f);

        Assert.True(_bot.Game.IsInCity);
    }

    /// <summary>
    /// Replaces whatever lies at the given depth with null. For {"a":{"b":1}}, depth 0 gives null,
    /// 1 gives {"a":null}, 2 gives {"a":{"b":null}} and 3 leaves it unchanged. Leaves above that
    /// depth are cloned because a JsonNode can have only one parent.
    /// </summary>
    private static JsonNode? Hollow(JsonNode? node, int depth) =>
        (node, depth) switch
        {
            (_, 0) => null,
            (JsonObject members, _) => new JsonObject(
                members.Select(member => KeyValuePair.Create(member.Key, Hollow(member.Value, depth - 1)))
            ),
            (JsonArray items, _) => new JsonArray([.. items.Select(item => Hollow(item, depth - 1))]),
            _ => node?.DeepClone(),
        };
}
