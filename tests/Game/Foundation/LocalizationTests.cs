/*
 * Checks how texts are looked up, filled with values and shown on labels. A label keeps its key
 * and the values given to it, so it can write its text anew when a value or the language changes.
 * Text that cannot be filled is shown as its bare pattern.
 */
using Content;
using Content.Screens.Kit;
using Game.Foundation.Texts;
using Platform.Localization;
using Platform.Ui;

namespace Tests.Game.Foundation;

public sealed class LocalizationTests : EngineTest
{
    [Fact]
    public void ALabelFollowsTheLanguageAndShowsAPatternUnfilledUntilItHasEveryValue()
    {
        Dictionary<string, IReadOnlyDictionary<string, string>> entries = new()
        {
            ["test/count"] = new Dictionary<string, string> { ["en"] = "{0} of {1}", ["es"] = "{0} de {1}" },
        };
        // The entry has no French text, so with "fr" the label shows the English one.
        var scope = Scope.CreateProject(
            new LocalizationServiceInstaller(new StringTables(entries, GameTexts.Locales, "fr"))
        );
        var label = scope.Instantiate(() => new RectTransform("Count").AddText("test/count", 20f));

        label.SetReplace(0, "3");
        Assert.Equal("{0} of {1}", label.Text.Text);

        // With the second value the pattern can be filled. Changing to Spanish fills the new
        // pattern with the same values, and the unknown "xx" leaves Spanish in place.
        label.SetReplace(1, "10");
        scope.Resolve<ILocalizationService>().SetLocale("es");
        scope.Resolve<ILocalizationService>().SetLocale("xx");
        Assert.Equal("3 de 10", label.Text.Text);
    }

    /// <summary>
    /// The first two patterns have an unbalanced brace. The third is sound but gets one value for
    /// its two places.
    /// </summary>
    [Theory]
    [InlineData("{0 of {1}", 2)]
    [InlineData("{0} of {1}}", 2)]
    [InlineData("{0} of {1}", 1)]
    public void AFaultyPatternOrTooFewValuesShowTheTextAsWrittenAndAreLogged(string pattern, int values)
    {
        Dictionary<string, IReadOnlyDictionary<string, string>> entries = new()
        {
            ["test/count"] = new Dictionary<string, string> { ["en"] = pattern },
        };
        var tables = new StringTables(entries, GameTexts.Locales, "en");
        var scope = Scope.CreateProject(new LocalizationServiceInstaller(tables));
        // Gives 3 and 4 for two values, or 3 alone for one.
        object?[] given = [.. Enumerable.Range(3, values).Cast<object?>()];

        Assert.Equal(pattern, tables.Get("test/count", given));
        var label = scope.Instantiate(() => new RectTransform("Count").AddText("test/count", 20f));
        for (var index = 0; index < values; index++)
        {
            label.SetReplace(index, given[index]!.ToString()!);
        }

        // The label must fall back in the same way as the direct lookup above, and the failure
        // must be logged too.
        Assert.Equal(pattern, label.Text.Text);
        Assert.NotEmpty(TakeErrors());
    }

    [Fact]
    public void TheFontHasEveryCharacterOfEveryText() =>
        Assert.Empty(
            GameTexts
                .Entries.Values.SelectMany(texts => texts.Values)
                .SelectMany(text => text)
                .Except(Typeface.Characters + "\n")
        );
}
