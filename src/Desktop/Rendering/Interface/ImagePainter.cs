using Desktop.Rendering.Gpu;
using Platform.Ui;
using Platform.Ui.Shapes;
using Platform.Visuals;
using Raylib_cs;
using Image = Platform.Ui.Image;

namespace Desktop.Rendering.Interface;

/// <summary>Paints images: plain, sliced, or filled part of the way. Drawings are rasterised at about the size they are shown.</summary>
internal sealed class ImagePainter : IDisposable
{
    /// <summary>The most pixels a drawing on the screen is rasterised with.</summary>
    internal const float MostPixels = 2e6f;

    /// <summary>Textures start at the top, rectangles at the bottom.</summary>
    private static readonly Rect _wholePicture = new(Vector2.UnitY, Vector2.UnitX);

    /// <summary>
    /// Room for the pixels of the interface's usual drawings, so that showing one at a new size allocates nothing. A drawing in the
    /// world, which may pass right by the lens, is never rasterised with more.
    /// </summary>
    internal const int PixelsKept = 256 * 256;

    /// <summary>Room for all the interface's drawings at each size they are shown in (about 50 in a fight).</summary>
    private const int DrawingsKept = 512;

    private readonly InterfaceBatch _batch;
    private readonly TextureStore _textures;
    private readonly GpuCache<(Drawing Drawing, int Octave), UploadedTexture> _drawings;
    private Vector4[] _painted = new Vector4[PixelsKept];
    private PackedColor[] _packed = new PackedColor[PixelsKept];

    public ImagePainter(InterfaceBatch batch, TextureStore textures)
    {
        (_batch, _textures) = (batch, textures);
        _drawings = new(key => Upload(key.Drawing, key.Octave), DrawingsKept);
    }

    /// <param name="pixelsPerUnit">How large one of the image's own units is on the screen.</param>
    /// <param name="mostPixels">How many pixels its drawing may be rasterised with at most.</param>
    public void Paint(Image image, Brush brush, float pixelsPerUnit, float mostPixels)
    {
        var area = AreaOf(image);
        if (image.FillAmount <= 0f || area.Size is { X: <= 0f } or { Y: <= 0f })
        {
            return;
        }

        brush = WithTexture(brush, image.Sprite, area, pixelsPerUnit, mostPixels);
        var filled = new Vector2(image.FillAmount, 1f);
        if (image is { FillMethod: FillMethod.Radial, FillAmount: < 1f })
        {
            PaintSector(brush, area, image.FillAmount);
        }
        else if (image.Sprite is { Border: > 0f } sliced)
        {
            PaintSlices(brush, area with { Max = area.PointAt(filled) }, sliced);
        }
        else
        {
            _batch.Quad(
                brush,
                area with
                {
                    Max = area.PointAt(filled),
                },
                _wholePicture with
                {
                    Max = _wholePicture.PointAt(filled),
                }
            );
        }
    }

    public void Age() => _drawings.Age();

    public void Dispose() => _drawings.Dispose();

    private static Rect AreaOf(Image image)
    {
        var area = image.RectTransform.Rect;
        if (image is not { KeepsAspect: true, Sprite: { } sprite })
        {
            return image.KeepsAspect ? default : area;
        }

        var fit = area.Size / sprite.Size;
        var halfSize = sprite.Size * MathF.Min(fit.X, fit.Y) / 2f;
        return new Rect(area.Centre - halfSize, area.Centre + halfSize);
    }

    private UploadedTexture Upload(Drawing drawing, int octave)
    {
        var size = Vector2.Max(Vector2.Round(drawing.Size * float.Exp2(octave)), Vector2.One);
        var (width, height) = ((int)size.X, (int)size.Y);
        if (width * height > _painted.Length)
        {
            (_painted, _packed) = (new Vector4[width * height], new PackedColor[width * height]);
        }

        drawing.Rasterise(_painted.AsMemory(0, width * height), width, _packed.AsMemory(0, width * height));
        // Painted at about the size it is shown, it is sampled from its full size alone, as sharp as it was painted.
        return new UploadedTexture(_packed.AsSpan(0, width * height), width, height, mipmapped: false);
    }

    private Brush WithTexture(Brush brush, Sprite? sprite, Rect area, float pixelsPerUnit, float mostPixels)
    {
        if (sprite?.Drawing is not { } drawing)
        {
            var id = sprite?.Texture is { } texture ? _textures.Get(texture).Id : Rlgl.GetTextureIdDefault();
            return brush with { Texture = id, Edge = Brush.StraightAlpha };
        }

        var stretch = sprite.Border > 0f ? Vector2.One : area.Size / sprite.Size;
        var wanted = MathF.Ceiling(MathF.Log2(MathF.Max(stretch.X, stretch.Y) * pixelsPerUnit) - 0.05f);
        var largest = MathF.Floor(MathF.Log2(mostPixels / (sprite.Size.X * sprite.Size.Y)) / 2f);
        return brush with
        {
            Texture = _drawings[(drawing, (int)Math.Clamp(wanted, -2f, MathF.Max(largest, -2f)))].Texture.Id,
        };
    }

    private void PaintSlices(in Brush brush, Rect area, Sprite sprite)
    {
        var rim = new Vector2(MathF.Min(sprite.Border, MathF.Min(area.Size.X, area.Size.Y) / 2f));
        var share = new Vector2(sprite.Border) / sprite.Size;
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + rim, area.Max - rim, area.Max];
        ReadOnlySpan<Vector2> pictureCuts =
        [
            _wholePicture.Min,
            _wholePicture.PointAt(share),
            _wholePicture.PointAt(Vector2.One - share),
            _wholePicture.Max,
        ];
        for (var slice = 0; slice < 9; slice++)
        {
            _batch.Quad(brush, Slice(cuts, slice / 3, slice % 3), Slice(pictureCuts, slice / 3, slice % 3));
        }

        static Rect Slice(ReadOnlySpan<Vector2> cuts, int row, int column) =>
            new(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));
    }

    private void PaintSector(in Brush brush, Rect area, float amount)
    {
        const float Eighth = 1f / 8f;
        for (var turn = 0f; turn < amount; turn += Eighth)
        {
            _batch.Triangle(
                brush,
                area,
                _wholePicture,
                [Anchor.Centre, OnEdge(turn), OnEdge(MathF.Min(turn + Eighth, amount))]
            );
        }

        static Vector2 OnEdge(float turn)
        {
            var (x, y) = float.SinCosPi(2f * turn);
            return Anchor.Centre + new Vector2(x, y) / (2f * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
        }
    }
}
