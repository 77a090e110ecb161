using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Tests.Game;

/// <summary>The subsystems of the game's rules stand on one another in one order, and none reaches up.</summary>
public sealed partial class LayerTests
{
    /// <summary>
    /// From the bottom. The hero's attacks call the hit contracts of Combat, so Combat lies under the hero; and Progression
    /// pays for and counts the missions, so it stands on them. The interface stays under Progression: far more of
    /// Progression (the offers, the rewards, the use cases) drives the display than the display reads of it, and the
    /// daily missions' window reads their counters through contracts that Foundation holds.
    /// </summary>
    private static readonly string[] Layers =
    [
        "Foundation",
        "Combat",
        "Hero",
        "World",
        "Bosses",
        "Interface",
        "Missions",
        "Progression",
    ];

    /// <summary>Imports that reach up today. The list may only shrink: mend one, and strike it out here.</summary>
    private static readonly string[] KnownUpwardImports = [];

    /// <summary>Features that use each other, within a subsystem or across. The list may only shrink.</summary>
    private static readonly string[] KnownTwoWayFeatures = [];

    [Fact]
    public void NoSubsystemImportsOneAboveIt() => AssertOnlyTheKnown(UpwardImports(GameSources()), KnownUpwardImports);

    [Fact]
    public void NoTwoFeaturesLeanOnEachOther() =>
        AssertOnlyTheKnown(TwoWayFeatures(GameSources()), KnownTwoWayFeatures);

    [Fact]
    public void TheChecksSeeWhatReachesUpAndWhatLeansBothWays()
    {
        (string Path, string Text)[] sources =
        [
            ("Foundation/Pause/PauseService.cs", "using Game.Missions;\nnamespace Game.Foundation.Pause;"),
            ("World/Cars/CarBrain.cs", "using Game.World.Driving;\nusing Game.Hero.Body;"),
            ("World/Driving/CarFactory.cs", "using Game.World.Cars;\n// Game.Progression in a comment is no import."),
            ("Missions/Fights/Fight.cs", "var hit = new Game.Combat.Hits.DamageData();"),
        ];

        Assert.Equal(["Foundation/Pause/PauseService.cs -> Missions"], UpwardImports(sources));
        Assert.Equal(["World/Cars <-> World/Driving"], TwoWayFeatures(sources));
    }

    /// <summary>Nothing new, and nothing listed that has been mended.</summary>
    private static void AssertOnlyTheKnown(IEnumerable<string> found, string[] known)
    {
        var set = found.ToHashSet();
        Assert.Empty(set.Except(known).Order());
        Assert.Empty(known.Except(set));
    }

    private static IEnumerable<string> UpwardImports(IEnumerable<(string Path, string Text)> sources)
    {
        foreach (var (path, text) in sources)
        {
            var from = Array.IndexOf(Layers, path.Split('/')[0]);
            var targets = Reference()
                .Matches(Comment().Replace(text, ""))
                .Select(match => match.Groups[1].Value)
                .Where(target => Array.IndexOf(Layers, target) > from)
                .Distinct()
                .Order();
            foreach (var target in targets)
            {
                yield return $"{path} -> {target}";
            }
        }
    }

    private static IEnumerable<string> TwoWayFeatures(IEnumerable<(string Path, string Text)> sources)
    {
        HashSet<(string From, string To)> uses = [];
        foreach (var (path, text) in sources)
        {
            var parts = path.Split('/');
            var from = parts.Length > 2 ? $"{parts[0]}/{parts[1]}" : parts[0];
            foreach (Match match in FeatureReference().Matches(Comment().Replace(text, "")))
            {
                uses.Add((from, $"{match.Groups[1].Value}/{match.Groups[2].Value}"));
            }
        }

        return uses.Where(use => string.CompareOrdinal(use.From, use.To) < 0 && uses.Contains((use.To, use.From)))
            .Select(use => $"{use.From} <-> {use.To}")
            .Order();
    }

    private static IEnumerable<(string Path, string Text)> GameSources([CallerFilePath] string here = "")
    {
        var root = Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "..", "..", "src", "Game"));
        return Layers
            .SelectMany(layer =>
                Directory.EnumerateFiles(Path.Combine(root, layer), "*.cs", SearchOption.AllDirectories)
            )
            .Select(file => (Path.GetRelativePath(root, file).Replace('\\', '/'), File.ReadAllText(file)));
    }

    [GeneratedRegex(@"\bGame\.(\w+)\b")]
    private static partial Regex Reference();

    [GeneratedRegex(@"\bGame\.(\w+)\.(\w+)\b")]
    private static partial Regex FeatureReference();

    [GeneratedRegex(@"//[^\n]*")]
    private static partial Regex Comment();
}
