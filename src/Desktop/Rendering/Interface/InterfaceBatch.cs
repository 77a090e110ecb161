using System.Runtime.InteropServices;
using Desktop.Rendering.Gpu;
using Platform.Ui;
using Raylib_cs;

namespace Desktop.Rendering.Interface;

/// <summary>
/// Collects the interface's triangles for a whole picture, in layers that are drawn later, each as one call for every change of
/// texture. So the whole interface is laid out before the world is drawn, and sent in one upload while the shadow maps fill.
/// </summary>
internal sealed unsafe class InterfaceBatch : IDisposable
{
    private Vertex[] _vertices = new Vertex[3 * 2048];
    private readonly List<Run> _runs = [];
    private readonly uint _array = Rlgl.LoadVertexArray();
    private uint _buffer;
    private int _bufferRoom;
    private int _count;
    private int _uploaded;
    private int _layerStart;

    public InterfaceBatch() => MakeBuffer(_vertices.Length);

    /// <summary>Of the canvas that is being drawn, as the shader takes them.</summary>
    public float PixelsPerUnit { get; set; } = 1f;

    /// <summary>The whole of one upright rectangle of a texture on one of the widget, but for what its mask hides.</summary>
    public void Quad(in Brush brush, Rect area, Rect picture)
    {
        if (!Trim(brush, 1f / PixelsPerUnit, ref area, ref picture))
        {
            return;
        }

        ReadOnlySpan<Vector2> corners = [Anchor.BottomLeft, Anchor.BottomRight, Anchor.TopRight, Anchor.TopLeft];
        Triangle(brush, area, picture, [corners[0], corners[1], corners[2]]);
        Triangle(brush, area, picture, [corners[0], corners[2], corners[3]]);
    }

    /// <summary>A piece of such a rectangle, its corners given as shares of the width and height.</summary>
    public void Triangle(in Brush brush, Rect area, Rect picture, ReadOnlySpan<Vector2> corners)
    {
        if (_runs.Count == _layerStart || _runs[^1].Texture != brush.Texture)
        {
            _runs.Add(new Run(brush.Texture, _count, 0));
        }

        if (_count + corners.Length > _vertices.Length)
        {
            Array.Resize(ref _vertices, _vertices.Length * 2);
        }

        CollectionsMarshal.AsSpan(_runs)[^1].Count += corners.Length;
        var (centre, halfSize) = (brush.Clip.Centre, brush.Clip.Size / 2f);
        foreach (var corner in corners)
        {
            _vertices[_count++] = new Vertex(
                Vector3.Transform(new Vector3(area.PointAt(corner), 0f), brush.ToWorld),
                picture.PointAt(corner),
                new Vector4(centre, halfSize.X, halfSize.Y),
                new Vector2(brush.ClipRadius, brush.Edge),
                brush.Color
            );
        }
    }

    /// <summary>
    /// Cuts a rectangle down to its mask's box and a <paramref name="pixel"/> round it, where the mask's soft rim ends, so that a big picture seen
    /// through a small window (the minimap's) is not shaded pixel by pixel where it is hidden. False when nothing is left.
    /// A rectangle that is turned, or not on a screen's plane, stays whole.
    /// </summary>
    internal static bool Trim(in Brush brush, float pixel, ref Rect area, ref Rect picture)
    {
        if (brush.ToWorld is not { M12: 0f, M13: 0f, M21: 0f, M23: 0f, M31: 0f, M32: 0f } toWorld)
        {
            return true;
        }

        var low = Vector3.Transform(new Vector3(area.Min, 0f), toWorld).AsVector2();
        var size = Vector3.Transform(new Vector3(area.Max, 0f), toWorld).AsVector2() - low;
        var (one, other) = (
            (brush.Clip.Min - new Vector2(pixel) - low) / size,
            (brush.Clip.Max + new Vector2(pixel) - low) / size
        );
        var (from, to) = (
            Vector2.Clamp(Vector2.Min(one, other), Vector2.Zero, Vector2.One),
            Vector2.Clamp(Vector2.Max(one, other), Vector2.Zero, Vector2.One)
        );
        if (from == Vector2.Zero && to == Vector2.One)
        {
            return true;
        }

        if (!(from.X < to.X && from.Y < to.Y))
        {
            return false;
        }

        (area, picture) = (
            new Rect(area.PointAt(from), area.PointAt(to)),
            new Rect(picture.PointAt(from), picture.PointAt(to))
        );
        return true;
    }

    /// <summary>Ends a layer: the triangles added since the last one ended.</summary>
    public Layer EndLayer()
    {
        var layer = new Layer(_layerStart, _runs.Count, PixelsPerUnit);
        _layerStart = _runs.Count;
        return layer;
    }

    /// <summary>Sends the vertices that are not yet on the graphics card, and draws one layer with them.</summary>
    public void Draw(Layer layer)
    {
        Rlgl.EnableVertexArray(_array);
        if (_uploaded < _count)
        {
            if (_bufferRoom < _count)
            {
                Rlgl.UnloadVertexBuffer(_buffer);
                MakeBuffer(_vertices.Length);
                _uploaded = 0;
            }

            fixed (Vertex* data = _vertices)
            {
                Rlgl.UpdateVertexBuffer(
                    _buffer,
                    data + _uploaded,
                    (_count - _uploaded) * sizeof(Vertex),
                    _uploaded * sizeof(Vertex)
                );
            }

            _uploaded = _count;
        }

        foreach (var run in CollectionsMarshal.AsSpan(_runs)[layer.FirstRun..layer.EndRun])
        {
            GpuState.BindTexture(run.Texture);
            Rlgl.DrawVertexArray(run.First, run.Count);
        }
    }

    /// <summary>Forgets every layer, once the picture has been drawn.</summary>
    public void Clear()
    {
        _runs.Clear();
        (_count, _uploaded, _layerStart) = (0, 0, 0);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_array);
        Rlgl.UnloadVertexBuffer(_buffer);
    }

    private void MakeBuffer(int room)
    {
        Rlgl.EnableVertexArray(_array);
        _buffer = Rlgl.LoadVertexBuffer(null, room * sizeof(Vertex), true);
        VertexLayout.Of<Vertex>().Floats(3).Floats(2).Floats(4).Floats(2).Colour();
        _bufferRoom = room;
    }

    private record struct Run(uint Texture, int First, int Count);

    private readonly record struct Vertex(
        Vector3 Position,
        Vector2 TexturePoint,
        Vector4 MaskBox,
        Vector2 RadiusAndEdge,
        PackedColor Paint
    );
}

/// <summary>The runs of a batch that one pass draws, and the size of a canvas unit that its shader is told.</summary>
internal readonly record struct Layer(int FirstRun, int EndRun, float PixelsPerUnit);

/// <summary>How the next triangles are painted, and the rounded box that they are cut off at.</summary>
internal readonly record struct Brush(Color Color, Rect Clip, float ClipRadius = 0f)
{
    /// <summary>The <see cref="Edge"/> of a texture whose colours are not yet multiplied by its alpha.</summary>
    public const float StraightAlpha = -1f;

    public static readonly Brush Plain = new(Color.White, new Rect(new Vector2(-1e4f), new Vector2(1e4f)));

    public Matrix4x4 ToWorld { get; init; }
    public uint Texture { get; init; }

    /// <summary>Above 0 the texture holds distances, and this is the one at which the ink ends.</summary>
    public float Edge { get; init; }
}
