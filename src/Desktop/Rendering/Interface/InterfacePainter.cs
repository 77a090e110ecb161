/*
 * Lays out the interface's canvases as triangles in one shared batch and later draws them as two
 * layers, one for the world and one for the screen. Each Prepare method walks its canvases' node
 * trees through Paint, which hands colour, fade and mask down to children, then closes its layer.
 * The matching Draw method sets up the shader and sends that layer. The layers are only positions
 * in the batch, so they hold until EndPicture empties it, which has to follow both draws.
 */
using Desktop.Rendering.Gpu;
using Platform.Ui;
using Raylib_cs;
using Image = Platform.Ui.Image;

namespace Desktop.Rendering.Interface;

/// <summary>Draws the canvases: those that stand in the world, and those that lie over the screen.</summary>
internal sealed class InterfacePainter : IDisposable
{
    /// <summary>
    /// In ems, so outline and shadow grow with the font size.
    /// </summary>
    private const float OutlineEms = 0.085f;
    private const float ShadowEms = 0.06f;

    private readonly ShaderProgram _shader = new("Interface.vert", "Interface.frag");
    private readonly FontAtlas _font = new(FontPackage.ReadFont());
    private readonly InterfaceBatch _batch = new();
    private readonly ImagePainter _images;
    private readonly List<Canvas> _canvases = [];
    private Layer _world;
    private Layer _screen;
    private Matrix4x4 _screenToClip;

    public InterfacePainter(TextureStore textures) => _images = new ImagePainter(_batch, textures);

    /// <summary>Lays out the labels that stand in the world, to be drawn by <see cref="DrawWorld" />.</summary>
    public void PrepareWorld(Engine engine, in View view)
    {
        // Set before painting, since the batch trims quads by it and EndLayer stores it for the
        // shader.
        _batch.PixelsPerUnit = Canvas.PixelsPerUnit;
        foreach (var canvas in engine.Scene.Live<WorldCanvas>())
        {
            // Measured along the view direction, not as a straight distance; canvases behind the
            // eye or before the near plane are left out.
            var depth = Vector3.Dot(canvas.Transform.Position - view.Eye, view.Forward);
            if (depth > view.Near)
            {
                // At this depth the view is 2 * slope * depth units high: 1080 pixels, slope 0.5
                // and depth 10 give 108 pixels per unit.
                var pixelsPerUnit = engine.Display.Size.Y / (2f * view.Slope.Y * depth);
                Paint(canvas.Transform, Brush.Plain, pixelsPerUnit, ImagePainter.PixelsKept);
            }
        }

        _world = _batch.EndLayer();
    }

    /// <summary>Lays out the canvases over the screen, to be drawn by <see cref="DrawScreen" />.</summary>
    public void PrepareScreen(Engine engine)
    {
        // The window may have changed its size while the game stood still.
        Canvas.ArrangeAll();
        _batch.PixelsPerUnit = Canvas.PixelsPerUnit;
        Canvas.Collect(_canvases);
        foreach (var canvas in _canvases)
        {
            Paint(canvas.Transform, Brush.Plain, Canvas.PixelsPerUnit, ImagePainter.MostPixels);
        }

        _screen = _batch.EndLayer();
        // Canvas units run from the middle of the screen to clip space's -1 to 1: at 2 pixels per
        // unit on a width of 1920, x = 480 becomes 1. Depth is flattened to 0.
        _screenToClip = Matrix4x4.CreateScale(
            new Vector3(2f * Canvas.PixelsPerUnit * Vector2.One / engine.Display.Size, 0f)
        );
    }

    /// <summary>Into the picture that the world has just been drawn in.</summary>
    public void DrawWorld(in View view)
    {
        Begin(view.OffsetToClip, view.Eye, _world);
        Rlgl.EnableDepthTest();
        _batch.Draw(_world);
        Rlgl.EnableDepthMask();
    }

    /// <summary>Over everything, or into a clear picture that is laid over everything.</summary>
    public void DrawScreen()
    {
        Begin(_screenToClip, Vector3.Zero, _screen);
        Rlgl.DisableDepthTest();
        _batch.Draw(_screen);
        Rlgl.EnableDepthMask();
    }

    /// <summary>Forgets what was laid out, once the picture has been drawn.</summary>
    public void EndPicture()
    {
        (_world, _screen) = (default, default);
        _batch.Clear();
        _images.Age();
    }

    public void Dispose()
    {
        _shader.Dispose();
        _font.Dispose();
        _batch.Dispose();
        _images.Dispose();
    }

    private void Begin(Matrix4x4 offsetToClip, Vector3 eye, Layer layer)
    {
        GpuState.Blended();
        GpuState.Show(Sides.Both);
        _shader.Use();
        _shader.Set("viewProjection", offsetToClip);
        _shader.Set("eye", eye);
        _shader.Set("pixelsPerUnit", layer.PixelsPerUnit);
    }

    /// <summary>
    /// Paints a node's own graphics in component order, then its children over them. Only alpha is
    /// inherited: the colour starts again from white, so a graphic's tint stays off its children. A
    /// hidden node ends the walk for its whole subtree.
    /// </summary>
    private void Paint(Transform node, Brush brush, float pixelsPerWorldUnit, float mostPixels)
    {
        brush = brush with { Color = Color.White.WithAlpha(Visibility.AlphaOf(node, brush.Color.A)) };
        if (Visibility.Hides(node, brush.Color.A))
        {
            return;
        }

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic graphic && Visibility.Shows(graphic))
            {
                var own = brush with { Color = brush.Color * graphic.Color, ToWorld = node.WorldMatrix };
                if (graphic is Image image)
                {
                    _images.Paint(image, own, pixelsPerWorldUnit * MathF.Abs(node.WorldScale.X), mostPixels);
                }
                else if (graphic is Label label)
                {
                    PaintLabel(label, own with { Texture = _font.Texture.Id, Edge = FontAtlas.Edge });
                }
            }
        }

        // Applied after the node's own graphics, so a mask cuts only its children. Nested boxes
        // intersect, 0 to 100 within 50 to 200 leaving 50 to 100, but the corner radius is the
        // innermost mask's alone.
        if (node.Find<Mask>() is { } mask)
        {
            var box = mask.RectTransform.WorldRect;
            brush = brush with
            {
                Clip = new Rect(Vector2.Max(box.Min, brush.Clip.Min), Vector2.Min(box.Max, brush.Clip.Max)),
                ClipRadius = mask.CornerRadius * MathF.Abs(node.WorldScale.X),
            };
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            Paint(node.Children[i], brush, pixelsPerWorldUnit, mostPixels);
        }
    }

    private void PaintLabel(Label label, in Brush brush)
    {
        // Painted from back to front: dropped shadow, outline, letters. A lower edge lets the ink
        // reach further out, here by 0.085 em. At half alpha the dark layers keep a quarter of
        // theirs.
        if (label.Outline is { } outline)
        {
            // Squared, so that the dark layers do not outlast the letters as a label fades.
            var rim = brush with
            {
                Color = outline.WithAlpha(outline.A * brush.Color.A * brush.Color.A),
                Edge = FontAtlas.Edge - OutlineEms * FontAtlas.SlopePerEm,
            };
            PaintGlyphs(label, rim, ShadowEms, takesTags: false);
            PaintGlyphs(label, rim, 0f, takesTags: false);
        }

        PaintGlyphs(label, brush, 0f, takesTags: true);
    }

    private void PaintGlyphs(Label label, in Brush brush, float dropEms, bool takesTags)
    {
        var size = label.Layout.FontSize;
        // Glyph positions count from the rectangle's centre, with y upwards; a drop of 0.06 em at
        // size 50 lowers them by 3 units.
        var origin = label.RectTransform.Rect.Centre - Vector2.UnitY * dropEms * size;
        foreach (var glyph in label.Layout.Glyphs)
        {
            // A character that the font lacks is skipped, and the others keep their places.
            if (_font.TryGet(glyph.Character, out var cell))
            {
                var start = origin + glyph.Position;
                // A tag's colour replaces the label's but still fades with it: alpha 0.8 on a
                // half-faded label gives 0.4.
                var ink =
                    takesTags && glyph.Color is { } tag
                        ? brush with
                        {
                            Color = tag.WithAlpha(tag.A * brush.Color.A),
                        }
                        : brush;
                _batch.Quad(
                    ink,
                    new Rect(start + cell.Min * size, start + cell.Max * size),
                    new Rect(cell.TextureMin, cell.TextureMax)
                );
            }
        }
    }
}
