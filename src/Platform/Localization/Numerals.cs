using System.Collections.Concurrent;
using System.Globalization;

namespace Platform.Localization;

/// <summary>
/// Numbers as the screen shows them, each written once: a blow's damage and the metres to a mark change all through a
/// fight. The cache is shared by every game in the process; a text written twice by two of them is the same text.
/// </summary>
public static class Numerals
{
    private const int Kept = 1 << 14;

    private static readonly string?[] Wholes = new string?[Kept];
    private static readonly string?[] Tenths = new string?[Kept];

    // For each whole, the texts of every count up to it.
    private static readonly ConcurrentDictionary<int, string[]> Fractions = [];

    public static string Whole(int number) =>
        number is >= 0 and < Kept
            ? Wholes[number] ??= number.ToString(CultureInfo.InvariantCulture)
            : number.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// A count of a whole: 3/10. Every count of a whole is written at the first call for that whole, as a counter is shown
    /// while the game loads, so that each new count in play finds its text ready.
    /// </summary>
    public static string Fraction(int count, int whole) =>
        count >= 0 && count <= whole && whole < Kept
            ? Fractions.GetOrAdd(
                whole,
                static whole => [.. Enumerable.Range(0, whole + 1).Select(count => Write(count, whole))]
            )[count]
            : Write(count, whole);

    /// <summary>To one decimal, which is left out when it is 0: 5, 4.9.</summary>
    public static string OneDecimal(float value)
    {
        var tenths = MathF.Round(value * 10f);
        return tenths is >= 0f and < Kept && MathF.Abs(value * 10f - tenths) < 1e-3f
            ? Tenths[(int)tenths] ??= (tenths / 10f).ToString("0.#", CultureInfo.InvariantCulture)
            : value.ToString("0.#", CultureInfo.InvariantCulture);
    }

    private static string Write(int count, int whole) =>
        string.Create(CultureInfo.InvariantCulture, $"{count}/{whole}");
}
