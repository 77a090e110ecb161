/*
 * Writes words as strokes on a facade, for shop signs, billboards and warehouse walls. Write fits
 * and centres the word, then moves a pen from letter to letter; GridPoint turns the digits of a
 * glyph into grid coordinates, which Write scales and joins with strokes.
 */
namespace Content.City.Art;

/// <summary>Paints capital letters from straight strokes.</summary>
internal static class SignWriter
{
    private const float GlyphHeight = 4;
    private const float GlyphWidth = 2;
    private const float Advance = 3.3f;
    private const float StrokeWidth = 0.72f;

    // Each word is one line through points of a grid three wide and five high, written as column and row.
    private static readonly Dictionary<char, string> Glyphs = new()
    {
        ['A'] = "00042420 0222",
        ['B'] = "00041423122110 0010 0212",
        ['C'] = "24040020",
        ['D'] = "00041423211000",
        ['E'] = "24040020 0212",
        ['F'] = "240400 0212",
        ['G'] = "2404002022",
        ['H'] = "0004 2024 0222",
        ['I'] = "1014 0020 0424",
        ['K'] = "0004 241220 0212",
        ['L'] = "040020",
        ['M'] = "0004122420",
        ['N'] = "00042024",
        ['O'] = "0004242000",
        ['P'] = "0004242202",
        ['R'] = "0004242202 1220",
        ['S'] = "240402222000",
        ['T'] = "0424 1410",
        ['U'] = "04002024",
        ['V'] = "041024",
        ['X'] = "0024 0420",
        ['Y'] = "041224 1210",
        ['Z'] = "04240020",
    };

    /// <summary>Writes a word in the middle of a facade, smaller than asked when it would not fit.</summary>
    public static void Write(
        this Facade facade,
        MeshBuilder mesh,
        string word,
        float middleHeight,
        float letterHeight,
        float depth,
        Color colour
    )
    {
        // Measured in grid units, with no gap after the last letter: CAFE is 3 * 3.3 + 2 = 11.9
        // units long.
        var length = ((word.Length - 1) * Advance) + GlyphWidth;
        // The added Advance keeps a margin of at least half a letter step at both ends. CAFE at
        // 0.52 m has scale 0.13 and keeps it on a facade of at least 15.2 * 0.13 = 1.98 m.
        var scale = MathF.Min(letterHeight / GlyphHeight, facade.Width / (length + Advance));
        var pen = new Vector2(facade.Middle, middleHeight) - (new Vector2(length, GlyphHeight) * (scale / 2));
        foreach (var letter in word)
        {
            foreach (var line in Glyphs[letter].Split(' '))
            {
                // Starts at the second point and joins each point to the one before it, two digits
                // at a time.
                for (var at = 2; at < line.Length; at += 2)
                {
                    facade.Stroke(
                        mesh,
                        pen + (GridPoint(line, at - 2) * scale),
                        pen + (GridPoint(line, at) * scale),
                        StrokeWidth * scale,
                        depth,
                        colour
                    );
                }
            }

            pen.X += Advance * scale;
        }
    }

    private static Vector2 GridPoint(string line, int at) => new(line[at] - '0', line[at + 1] - '0');
}
