/*
 * Answers text and language requests from the string tables and keeps no copy of either.
 * Initialize starts relaying the tables' change event to OnLocaleChanged and Dispose stops it, so
 * listeners hear nothing outside that span.
 */
using Platform.Localization;

namespace Game.Foundation.Texts;

/// <summary>Reads the string tables and announces a change of language.</summary>
public sealed class LocalizationService(StringTables tables) : ILocalizationService, IInitializable, IDisposable
{
    public event Action? OnLocaleChanged;

    public Locale Current => tables.Selected;
    public IReadOnlyList<Locale> AvailableLocales => tables.Available;

    public void Initialize() => tables.OnSelectedChanged += Announce;

    /// <summary>
    /// Codes are compared exactly, including case. Without a match the selected locale is assigned
    /// back to itself.
    /// </summary>
    public void SetLocale(string code) =>
        tables.Selected = tables.Available.FirstOrDefault(locale => locale.Code == code) ?? tables.Selected;

    /// <summary>
    /// Table "menu" and key "play" are looked up as "menu/play".
    /// </summary>
    public string Get(string table, string key, object?[] args) => tables.Get($"{table}/{key}", args);

    public string Get(LocalizedString localized, params ReadOnlySpan<object?> args) => tables.Get(localized, args);

    public void Dispose() => tables.OnSelectedChanged -= Announce;

    private void Announce() => OnLocaleChanged?.Invoke();
}

/// <summary>Binds the texts for the whole run.</summary>
public sealed class LocalizationServiceInstaller(StringTables tables) : IInstaller
{
    public void InstallBindings(Binder binder) => binder.Bind<LocalizationService>(tables);
}
