/*
 * Rasterises each character of the typeface once, in the constructor, and turns its coverage into
 * distances in a square cell of the atlas. WriteDistances finds the pixels on a glyph's edge and
 * lets each spread its distance to the pixels around it, the shortest winning. The stored cells
 * then tell where a glyph lies about the baseline and in the texture, which lives until Dispose.
 */
using Platform.Ui;
using Raylib_cs;

namespace Desktop.Rendering.Interface;

/// <summary>The font as one texture of distances to the glyphs' edges, from which any size and its outline are drawn sharp.</summary>
internal sealed class FontAtlas : IDisposable
{
    /// <summary>The texture's value on a glyph's edge.</summary>
    public const float Edge = 0.5f;

    /// <summary>How much the texture's value falls over one em outwards.</summary>
    public const float SlopePerEm = PixelsPerEm / (2 * Margin);

    private const int LinePixels = 96;
    private const float PixelsPerEm = LinePixels / Typeface.LineHeight;
    private const int Margin = 12;
    /// <summary>
    /// One line and a margin on both sides, 96 + 2 * 12, so a change to either must be carried over
    /// here. Twelve rows of twelve leave room for 144 glyphs.
    /// </summary>
    private const int CellSize = 120;
    private const int Columns = 12;
    private const int Side = CellSize * Columns;

    private readonly Dictionary<char, Cell> _cells = [];

    public unsafe FontAtlas(byte[] fontFile)
    {
        var pixels = new byte[Side * Side];
        // Trim takes white space off both ends, so a space there gets no cell and TryGet answers
        // false.
        int[] codes = [.. Typeface.Characters.Trim().Select(character => (int)character)];
        fixed (
            byte* file = fontFile,
                atlas = pixels
        )
        fixed (int* firstCode = codes)
        {
            var glyphs = Raylib.LoadFontData(
                file,
                fontFile.Length,
                LinePixels,
                firstCode,
                codes.Length,
                FontType.Default
            );
            for (var i = 0; i < codes.Length; i++)
            {
                var image = glyphs[i].Image;
                var corner = new Vector2(i % Columns, i / Columns) * CellSize;
                var coverage = new ReadOnlySpan<byte>(image.Data, image.Width * image.Height);
                WriteDistances(coverage, image.Width, pixels.AsSpan((int)corner.Y * Side + (int)corner.X));

                var size = new Vector2(image.Width, image.Height) + new Vector2(2 * Margin);
                // The height of the cell's top above the baseline: OffsetY counts down from the
                // top of the line, which is the ascent above the baseline.
                var top = (int)(Typeface.Ascent * PixelsPerEm) - glyphs[i].OffsetY + Margin;
                var bottomLeft = new Vector2(glyphs[i].OffsetX - Margin, top - size.Y);
                // Rows run downwards in the texture, so a glyph's bottom has the larger y there;
                // the minimum is the bottom left corner in both pairs.
                _cells[(char)codes[i]] = new Cell(
                    bottomLeft / PixelsPerEm,
                    (bottomLeft + size) / PixelsPerEm,
                    (corner + size with { X = 0 }) / Side,
                    (corner + size with { Y = 0 }) / Side
                );
            }
            // Frees the images that the coverage spans pointed into, so it must come after the
            // loop.
            Raylib.UnloadFontData(glyphs, codes.Length);
            Texture = Raylib.LoadTextureFromImage(
                new Raylib_cs.Image
                {
                    Data = atlas,
                    Width = Side,
                    Height = Side,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedGrayscale,
                }
            );
        }
        Raylib.SetTextureFilter(Texture, TextureFilter.Bilinear);
    }

    public Texture2D Texture { get; }

    /// <summary>False for characters that leave no ink.</summary>
    public bool TryGet(char character, out Cell cell) => _cells.TryGetValue(character, out cell);

    public void Dispose() => Raylib.UnloadTexture(Texture);

    private static void WriteDistances(ReadOnlySpan<byte> glyph, int width, Span<byte> cell)
    {
        var coverage = new float[CellSize * CellSize];
        for (var i = 0; i < glyph.Length; i++)
        {
            coverage[(i / width + Margin) * CellSize + i % width + Margin] = glyph[i] / 255f;
        }

        var distances = new float[coverage.Length];
        // Starting at the margin caps every distance at 12 pixels, which keeps the values written
        // below within 0 to 255.
        Array.Fill(distances, Margin);
        for (var i = 0; i < coverage.Length; i++)
        {
            if (coverage[i] > 0 && IsOnEdge(coverage, i))
            {
                SpreadFrom(i, coverage, distances);
            }
        }
        for (var i = 0; i < coverage.Length; i++)
        {
            // Positive inside the glyph: an edge pixel of coverage 0.75 lies 0.25 inwards and
            // becomes 255 * (0.5 + 0.25 / 24), rounded to 130, while 12 pixels outside gives 0.
            var inwards = coverage[i] >= Edge ? distances[i] : -distances[i];
            cell[i / CellSize * Side + i % CellSize] = (byte)MathF.Round(255 * (Edge + inwards / (2 * Margin)));
        }
    }

    /// <summary>
    /// Either partly covered, or full beside an empty pixel, which makes the product zero. The
    /// margin around the glyph keeps the four neighbours inside the array.
    /// </summary>
    private static bool IsOnEdge(float[] coverage, int i) =>
        coverage[i] < 0.98f || coverage[i - 1] * coverage[i + 1] * coverage[i - CellSize] * coverage[i + CellSize] == 0;

    /// <summary>The true edge lies inside an edge pixel, as far off its centre as its coverage is from a half.</summary>
    private static void SpreadFrom(int edgePixel, float[] coverage, float[] distances)
    {
        var depth = coverage[edgePixel] - Edge;
        for (var y = -Margin; y <= Margin; y++)
        {
            for (var x = -Margin; x <= Margin; x++)
            {
                var i = edgePixel + y * CellSize + x;
                // With a depth of 0.25, a covered neighbour is 1.25 from the edge and an empty one
                // 0.75.
                var distance = MathF.Sqrt(x * x + y * y) + (coverage[i] >= Edge ? depth : -depth);
                distances[i] = MathF.Min(distances[i], distance);
            }
        }
    }

    /// <summary>A glyph's corners in ems from the start of its baseline, and the same corners in the texture.</summary>
    public readonly record struct Cell(Vector2 Min, Vector2 Max, Vector2 TextureMin, Vector2 TextureMax);
}
