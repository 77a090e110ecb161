using Platform.Localization;

namespace Game.Foundation.Texts;

/// <summary>The game's texts in the player's language.</summary>
public interface ILocalizationService
{
    event Action? OnLocaleChanged;

    Locale Current { get; }
    IReadOnlyList<Locale> AvailableLocales { get; }

    /// <summary>A code that names no available language is ignored.</summary>
    void SetLocale(string code);

    string Get(string table, string key, object?[] args);

    /// <summary>Without arguments a pattern comes back unfilled.</summary>
    string Get(LocalizedString localized, params ReadOnlySpan<object?> args);
}
