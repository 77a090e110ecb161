/*
 * Fetches the back-end's settings once and parses each text by the type of the caller's default.
 * RemoteConfigService clamps the result to its range afterwards.
 */
using System.Globalization;
using Platform.Kits;

namespace Game.Foundation.RemoteConfig;

/// <summary>Converts the back-end's texts to the settings' types; whatever is missing or unusable gives the default.</summary>
public sealed class RemoteConfigProvider(RemoteConfigKit kit) : IRemoteConfigProvider
{
    private readonly HashSet<string> _toldKeys = [];
    private bool _isInitialized;

    public async Task InitializeAsync()
    {
        if (!_isInitialized)
        {
            await kit.FetchAndActivateAsync();
            // Set only after the await, so a fetch that throws can be tried again by a later call.
            _isInitialized = true;
        }
    }

    public T GetValue<T>(string key, T defaultValue)
    {
        var text = kit.GetValue(key);
        if (text.Length == 0)
        {
            return defaultValue;
        }

        // Whole numbers are parsed as long and then saturated: "3000000000" gives 2147483647,
        // which the service can clamp, while "abc" gives null and so the default.
        object? value = defaultValue switch
        {
            string => text,
            bool => bool.TryParse(text, out var flag) ? flag : null,
            int => long.TryParse(text, CultureInfo.InvariantCulture, out var whole)
                ? int.CreateSaturating(whole)
                : null,
            double => double.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null,
            _ => defaultValue,
        };
        if (value is T converted)
        {
            return converted;
        }

        if (_toldKeys.Add(key))
        {
            Log.Warning($"Remote config key {key} could not be converted to {typeof(T).Name}.");
        }

        return defaultValue;
    }
}
