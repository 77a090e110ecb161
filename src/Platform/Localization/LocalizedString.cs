namespace Platform.Localization;

/// <summary>Names one entry of the string tables, as "table/key".</summary>
public readonly record struct LocalizedString(string Id)
{
    public static implicit operator LocalizedString(string id) => new(id);
}

/// <summary>A language that the game speaks, by its two-letter code.</summary>
public sealed record Locale(string Code);
