using System.Collections.Frozen;

namespace Platform.Ui;

/// <summary>The measures of the interface's font, Inter Bold, in ems: with them text is laid out the same with and without a window.</summary>
public static class Typeface
{
    /// <summary>Every character that can be shown.</summary>
    public const string Characters =
        " !\"#$%&'()*+,-./0123456789:;<=>?@ABCDEFGHIJKLMNOPQRSTUVWXYZ[\\]^_`abcdefghijklmnopqrstuvwxyz{|}~"
        + "¡¿ÁÉÍÑÓÚÜáéíñóúüºª×·…–—’“”«»•←↑→↓";

    public const char Missing = '?';
    public const float Ascent = 0.969f;
    public const float LineHeight = 1.21f;

    // csharpier-ignore
    private static readonly byte[] AdvancePercents =
    [
        23, 32, 39, 65, 65, 86, 67, 21, 41, 41, 56, 68, 30, 47, 30, 39, 69, 49, 63, 66, 68, 64, 66, 59, 66, 66,
        30, 30, 68, 68, 68, 56, 103, 75, 66, 75, 73, 61, 58, 76, 75, 28, 57, 69, 57, 91, 74, 78, 65, 78, 66, 65,
        67, 73, 75, 104, 71, 72, 67, 41, 39, 41, 49, 48, 50, 58, 64, 59, 64, 60, 39, 63, 62, 27, 27, 58, 27, 91,
        62, 61, 63, 63, 41, 56, 39, 62, 59, 85, 57, 59, 57, 41, 37, 41, 68, 32, 56, 75, 61, 28, 74, 78, 73, 73,
        58, 60, 27, 62, 61, 62, 62, 48, 49, 68, 30, 80, 50, 100, 23, 42, 42, 63, 63, 46, 95, 95, 95, 95,
    ];

    private static readonly FrozenDictionary<char, float> Advances = Characters
        .Zip(AdvancePercents)
        .ToFrozenDictionary(pair => pair.First, pair => pair.Second / 100f);

    public static bool Has(char character) => Advances.ContainsKey(character);

    public static float Advance(char character) => Advances.GetValueOrDefault(character);
}
