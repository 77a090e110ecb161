using Platform.Localization;

namespace Content;

/// <summary>The string tables: one file for each feature under Data/Texts, each key with its text in every language.</summary>
public static class GameTexts
{
    public static IReadOnlyList<Locale> Locales { get; } = [new("en"), new("es")];

    /// <summary>For each "table/key", its text by language code.</summary>
    public static IReadOnlyDictionary<string, IReadOnlyDictionary<string, string>> Entries { get; } =
        GameData.FilesIn("Texts").SelectMany(Read).ToDictionary();

    public static StringTables In(string language) => new(Entries, Locales, language);

    private static IEnumerable<(string, IReadOnlyDictionary<string, string>)> Read(string path) =>
        GameData
            .Load<Dictionary<string, IReadOnlyDictionary<string, string>>>(path)
            .Select(entry => ($"{Path.GetFileNameWithoutExtension(path)}/{entry.Key}", entry.Value));
}
