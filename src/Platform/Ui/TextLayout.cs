using System.Runtime.InteropServices;

namespace Platform.Ui;

/// <summary>Where the lines of a label stand between its left and right edges.</summary>
public enum TextAlignment
{
    Left,
    Centre,
    Right,
}

/// <summary>One character with the start of its baseline, in the label's units from its centre, and the colour a tag gave it.</summary>
public record struct Glyph(char Character, Vector2 Position, Color? Color);

/// <summary>Breaks rich text into lines and places its characters in a box, shrinking the font until they fit.</summary>
public sealed class TextLayout
{
    private const string ColorTag = "<color=";
    private const string ColorEndTag = "</color>";
    private const float ShrinkStep = 0.96f;
    private const float SmallestSize = 8;

    /// <summary>Room for the short texts that change as the game goes, such as distances, sums and damage, so that one that gets
    /// longer does not grow the list while it is drawn.</summary>
    private const int GlyphsKept = 16;

    /// <summary>The same for their lines, so that a label first laid out while it is drawn, as a damage number is, does not allocate.</summary>
    private const int LinesKept = 4;

    private readonly List<Glyph> _glyphs = new(GlyphsKept);
    private readonly List<(int Start, int End, float Width)> _lines = new(LinesKept);

    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(_glyphs);

    /// <summary>The font size that was used.</summary>
    public float FontSize { get; private set; }

    public Vector2 Size { get; private set; }

    public void Arrange(string text, Vector2 box, float fontSize, TextAlignment alignment, bool wraps)
    {
        Parse(text);
        for (FontSize = fontSize; ; FontSize *= ShrinkStep)
        {
            var width = BreakLines(wraps ? box.X / FontSize : float.MaxValue);
            Size = new Vector2(width, _lines.Count * Typeface.LineHeight) * FontSize;

            // A line's box is taller than its ink, which may use the slack.
            var height = Size.Y - (Typeface.LineHeight - 1) * FontSize;
            if ((Size.X <= box.X + 0.01f && height <= box.Y + 0.01f) || FontSize <= SmallestSize)
            {
                break;
            }
        }
        Place(box.X, alignment);
    }

    private void Parse(ReadOnlySpan<char> text)
    {
        _glyphs.Clear();
        Color? color = null;
        while (!text.IsEmpty)
        {
            var length = 1;
            if (text.StartsWith(ColorEndTag))
            {
                (color, length) = (null, ColorEndTag.Length);
            }
            else if (
                text.StartsWith(ColorTag)
                && text.IndexOf('>') is > 0 and var end
                && Color.TryParse(text[ColorTag.Length..end], out var tagged)
            )
            {
                (color, length) = (tagged, end + 1);
            }
            else
            {
                _glyphs.Add(
                    new Glyph(text[0] == '\n' || Typeface.Has(text[0]) ? text[0] : Typeface.Missing, default, color)
                );
            }
            text = text[length..];
        }
    }

    private float BreakLines(float limit)
    {
        _lines.Clear();
        var widest = 0f;
        for (var start = 0; start <= _glyphs.Count; start = _lines[^1].End + 1)
        {
            _lines.Add(LineFrom(start, limit));
            widest = MathF.Max(widest, _lines[^1].Width);
        }
        return widest;
    }

    private (int Start, int End, float Width) LineFrom(int start, float limit)
    {
        (int, int, float)? atLastSpace = null;
        var width = 0f;
        var end = start;
        for (; end < _glyphs.Count && _glyphs[end].Character != '\n'; end++)
        {
            if (_glyphs[end].Character == ' ')
            {
                atLastSpace = (start, end, width);
            }
            width += Typeface.Advance(_glyphs[end].Character);
            if (width > limit && atLastSpace is { } line)
            {
                return line;
            }
        }
        return (start, end, width);
    }

    private void Place(float boxWidth, TextAlignment alignment)
    {
        var glyphs = CollectionsMarshal.AsSpan(_glyphs);
        var baseline = Size.Y / 2 - Typeface.Ascent * FontSize;
        foreach (var (start, end, width) in _lines)
        {
            var x = (boxWidth - width * FontSize) * (int)alignment / 2 - boxWidth / 2;
            foreach (ref var glyph in glyphs[start..end])
            {
                glyph.Position = new Vector2(x, baseline);
                x += Typeface.Advance(glyph.Character) * FontSize;
            }
            baseline -= Typeface.LineHeight * FontSize;
        }
    }
}
