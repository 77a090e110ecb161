namespace Platform.Localization;

/// <summary>Every text of the game in every language, and the language that is selected.</summary>
/// <param name="entries">For each "table/key", its text by language code.</param>
/// <param name="available">The first is the one for players whose language is not among them.</param>
public sealed class StringTables(
    IReadOnlyDictionary<string, IReadOnlyDictionary<string, string>> entries,
    IReadOnlyList<Locale> available,
    string language
)
{
    public event Action? OnSelectedChanged;

    public IReadOnlyList<Locale> Available => available;

    public Locale Selected
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                OnSelectedChanged?.Invoke();
            }
        }
    } = available.FirstOrDefault(locale => locale.Code == language) ?? available[0];

    /// <summary>Without arguments a pattern comes back as it is written. A missing text is an error, and empty.</summary>
    public string Get(LocalizedString text, params ReadOnlySpan<object?> arguments)
    {
        if (entries.GetValueOrDefault(text.Id)?.GetValueOrDefault(Selected.Code) is not { } pattern)
        {
            Log.Error($"There is no text {text.Id} in \"{Selected.Code}\".");
            return "";
        }

        return arguments.IsEmpty ? pattern : Patterns.Fill(pattern, arguments);
    }
}
