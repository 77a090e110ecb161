using System.Globalization;
using System.Text;

namespace Platform.Localization;

/// <summary>Fills the patterns of texts. A fault in one is the translator's: the text shows as written, and the log says why.</summary>
public static class Patterns
{
    /// <returns>Null when the pattern cannot be read.</returns>
    public static CompositeFormat? Read(string pattern)
    {
        try
        {
            return CompositeFormat.Parse(pattern);
        }
        catch (FormatException error)
        {
            Log.Error($"The text pattern \"{pattern}\" cannot be read: {error.Message}");
            return null;
        }
    }

    public static string Fill(string pattern, params ReadOnlySpan<object?> arguments)
    {
        if (Read(pattern) is not { } format)
        {
            return pattern;
        }

        if (format.MinimumArgumentCount > arguments.Length)
        {
            Log.Error(
                $"The text pattern \"{pattern}\" needs {format.MinimumArgumentCount} values, and was given {arguments.Length}."
            );
            return pattern;
        }

        return string.Format(CultureInfo.InvariantCulture, format, arguments);
    }
}
