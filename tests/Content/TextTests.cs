/*
 * Checks the game's texts for gaps between languages, and checks that keys named in code or data
 * exist. Keys are found by shape: Literals reads the strings compiled into an assembly, DataTexts
 * those in its resources, and a pattern picks out what looks like a key.
 */
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;
using Content;

namespace Tests.Content;

public sealed class TextTests
{
    private static readonly Assembly ContentAssembly = typeof(GameData).Assembly;

    [Fact]
    public void EveryTextExistsInEveryLanguageWithTheSamePlaceholders() =>
        Assert.All(
            GameTexts.Entries,
            entry =>
            {
                Assert.Equal(GameTexts.Locales.Select(locale => locale.Code).Order(), entry.Value.Keys.Order());
                Assert.DoesNotContain(entry.Value.Values, string.IsNullOrWhiteSpace);
                Assert.Single(entry.Value.Values.Select(Placeholders).Distinct());
            }
        );

    [Fact]
    public void EveryTextThatTheCodeOrTheDataNamesExists()
    {
        var named = Literals(ContentAssembly)
            .Concat(Literals(typeof(Entity).Assembly))
            .Concat(DataTexts())
            .Where(text => Regex.IsMatch(text, @"^[a-z][a-z_-]*/[\w-]*[A-Za-z0-9]$"))
            .ToHashSet();

        // Two known keys prove that the search finds something, as an empty set would pass the
        // last check.
        Assert.Contains("tutorial/bank_robbery", named);
        Assert.Contains("missions/push_new_enemies", named);
        Assert.Empty(named.Except(GameTexts.Entries.Keys));
    }

    /// <summary>
    /// Sorted, so word order may differ between languages: "{1} of {0}" gives "{0{1".
    /// </summary>
    private static string Placeholders(string text) =>
        string.Concat(Regex.Matches(text, @"\{\d+").Select(match => match.Value).Order());

    private static IEnumerable<string> DataTexts() =>
        ContentAssembly
            .GetManifestResourceNames()
            .SelectMany(name =>
            {
                using var json = new StreamReader(ContentAssembly.GetManifestResourceStream(name)!);
                // Splitting at quotes also yields the punctuation between strings, which the key
                // pattern drops.
                return json.ReadToEnd().Split('"');
            });

    private static IEnumerable<string> Literals(Assembly assembly)
    {
        using var file = new PEReader(File.OpenRead(assembly.Location));
        var metadata = file.GetMetadataReader();
        // Offset 0 of the string heap holds the empty entry, so reading starts at 1 and ends at a
        // nil handle.
        for (
            var literal = MetadataTokens.UserStringHandle(1);
            !literal.IsNil;
            literal = metadata.GetNextHandle(literal)
        )
        {
            yield return metadata.GetUserString(literal);
        }
    }
}
