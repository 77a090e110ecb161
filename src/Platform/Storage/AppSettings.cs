/*
 * Loads the build's settings from a JSON file and checks each one before any caller sees it. Load
 * passes every setting through its local Read, which matches the whole value against a pattern, so
 * the first bad setting throws and no half-filled record comes back.
 */
using System.Text.RegularExpressions;
using Microsoft.Extensions.Configuration;

namespace Platform.Storage;

/// <summary>The settings of the build, from appsettings.json beside the program.</summary>
public sealed record AppSettings
{
    public required string Version { get; init; }
    public required string SaveKey { get; init; }
    public required string SaveIV { get; init; }
    public required string AnalyticsKey { get; init; }
    public required string AttributionKey { get; init; }

    /// <summary>The world-time service's scheme and host; null when the device's clock is to be trusted.</summary>
    public Uri? TimeServiceAddress { get; init; }

    /// <exception cref="InvalidDataException">Names the file, the setting and what it must be.</exception>
    public static AppSettings Load(string path)
    {
        if (!File.Exists(path))
        {
            throw new InvalidDataException($"The settings file {path} is missing.");
        }

        // The full path makes this the file checked above: the builder resolves a relative path
        // against its own base folder, not the current directory.
        var file = new ConfigurationBuilder().AddJsonFile(Path.GetFullPath(path)).Build();
        // The whole pattern is optional, so a missing or empty address passes, then fails to parse
        // as an absolute URI below and becomes null.
        var timeService = Read(
            "TimeService:Address",
            @"(https?://[\w.-]+(:\d{1,5})?/?)?",
            "empty or an address like http://host"
        );
        return new AppSettings
        {
            Version = Read("Version", ".+", "the game's version"),
            SaveKey = Read("Save:Key", "[ -~]{32}", "exactly 32 ASCII characters"),
            SaveIV = Read("Save:IV", "[ -~]{16}", "exactly 16 ASCII characters"),
            AnalyticsKey = Read("Analytics:ApplicationKey", "(?i)[0-9a-f]{8}(-[0-9a-f]{4}){3}-[0-9a-f]{12}", "a GUID"),
            AttributionKey = Read("Attribution:ApiKey", "[A-Z0-9]{32}", "exactly 32 capital letters and digits"),
            TimeServiceAddress = Uri.TryCreate(timeService, UriKind.Absolute, out var address) ? address : null,
        };

        string Read(string name, string pattern, string expectation)
        {
            // A missing setting reads as empty, which only a pattern that allows emptiness
            // accepts. Unlike $, \z also refuses a trailing line break.
            var value = file[name] ?? "";
            return Regex.IsMatch(value, $@"\A{pattern}\z")
                ? value
                : throw new InvalidDataException($"{path}: {name} must be {expectation}.");
        }
    }
}
