using System.Globalization;

namespace Content;

/// <summary>What a run of the game is given from outside.</summary>
/// <param name="DataDirectory">Where the save, the preferences and the logs live.</param>
public sealed record GameOptions(string DataDirectory, int Seed)
{
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public string SettingsPath { get; init; } = Path.Combine(AppContext.BaseDirectory, "appsettings.json");

    /// <summary>A two-letter language code.</summary>
    public string Language { get; init; } = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;

    /// <summary>Whether the developers' panel is installed.</summary>
    public bool Cheats { get; init; }
}
