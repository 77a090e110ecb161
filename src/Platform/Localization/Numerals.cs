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

    public static string Whole(int number) =>
        number is >= 0 and < Kept
            ? Wholes[number] ??= number.ToString(CultureInfo.InvariantCulture)
            : number.ToString(CultureInfo.InvariantCulture);

    /// <summary>To one decimal, which is left out when it is 0: 5, 4.9.</summary>
    public static string OneDecimal(float value)
    {
        var tenths = MathF.Round(value * 10f);
        return tenths is >= 0f and < Kept && MathF.Abs(value * 10f - tenths) < 1e-3f
            ? Tenths[(int)tenths] ??= (tenths / 10f).ToString("0.#", CultureInfo.InvariantCulture)
            : value.ToString("0.#", CultureInfo.InvariantCulture);
    }
}
