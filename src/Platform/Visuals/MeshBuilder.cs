using System.Runtime.InteropServices;

namespace Platform.Visuals;

/// <summary>Gathers flat-shaded faces into a mesh. The solids made of them are in <see cref="Solids"/>.</summary>
public sealed class MeshBuilder
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private Matrix4x4 _frame = Matrix4x4.Identity;

    /// <summary>The bone that carries what is added next.</summary>
    public int Bone { get; set; }

    public int TriangleCount => _indices.Count / 3;

    private bool IsMirrored =>
        Vector3.Dot(Vector3.Cross(_frame.X.AsVector3(), _frame.Y.AsVector3()), _frame.Z.AsVector3()) < 0f;

    /// <summary>In a <c>using</c> block: moves, turns and scales what is added. Frames nest, and may mirror.</summary>
    public Frame At(Vector3 position, Quaternion? rotation = null, Vector3? scale = null)
    {
        var outer = new Frame(this, _frame);
        _frame =
            Matrix4x4.CreateScale(scale ?? Vector3.One)
            * Matrix4x4.CreateFromQuaternion(rotation ?? Quaternion.Identity)
            * Matrix4x4.CreateTranslation(position)
            * _frame;
        return outer;
    }

    /// <summary>Adds the same things twice: as given, and mirrored in x.</summary>
    public MeshBuilder Mirrored(Action<MeshBuilder> add)
    {
        add(this);
        using (At(Vector3.Zero, scale: new Vector3(-1f, 1f, 1f)))
        {
            add(this);
        }

        return this;
    }

    /// <summary>A convex face whose corners run clockwise as seen from its front.</summary>
    public MeshBuilder Face(Paint paint, params ReadOnlySpan<Vector3> corners) => Face(paint, corners, []);

    /// <summary>The same, with a texture coordinate for each corner.</summary>
    public MeshBuilder Face(Paint paint, ReadOnlySpan<Vector3> corners, ReadOnlySpan<Vector2> uvs)
    {
        Span<Vector3> placed = stackalloc Vector3[corners.Length];
        var normal = Vector3.Zero;
        for (var i = 0; i < corners.Length; i++)
        {
            placed[i] = Vector3.Transform(corners[i], _frame);
        }

        var (first, mirrored) = (_vertices.Count, IsMirrored);
        for (var i = 2; i < corners.Length; i++)
        {
            var area = Vector3.Cross(placed[i - 1] - placed[0], placed[i] - placed[0]);
            if (area.LengthSquared() > 1e-16f)
            {
                normal += mirrored ? -area : area;
                AddTriangle(first, first + i - 1, first + i, mirrored);
            }
        }

        if (normal == Vector3.Zero)
        {
            return this;
        }

        var vertex = new Vertex(
            default,
            Vector3.Normalize(normal),
            default,
            paint.Color,
            Pack(paint.Glow),
            Pack(paint.Gloss),
            (byte)Bone
        );
        for (var i = 0; i < corners.Length; i++)
        {
            _vertices.Add(vertex with { Position = placed[i], Uv = uvs.IsEmpty ? default : uvs[i] });
        }

        return this;
    }

    /// <summary>A four-cornered face whose colour runs from its first and last corners up to the two between them.</summary>
    public MeshBuilder Gradient(Paint low, Color high, params ReadOnlySpan<Vector3> corners)
    {
        var first = _vertices.Count;
        Face(low, corners);
        if (CollectionsMarshal.AsSpan(_vertices)[first..] is { Length: 4 } added)
        {
            added[1].Color = added[2].Color = high;
        }

        return this;
    }

    /// <summary>Adds a copy of a finished mesh, on the current bone.</summary>
    public MeshBuilder Add(Mesh mesh)
    {
        var (first, mirrored) = (_vertices.Count, IsMirrored);
        Matrix4x4.Invert(_frame, out var inverse);
        var normalFrame = Matrix4x4.Transpose(inverse);
        _vertices.AddRange(mesh.Vertices);
        foreach (ref var vertex in CollectionsMarshal.AsSpan(_vertices)[first..])
        {
            vertex.Position = Vector3.Transform(vertex.Position, _frame);
            vertex.Normal = Vector3.TransformNormal(vertex.Normal, normalFrame).Normalized();
            vertex.Bone = (byte)Bone;
        }

        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            AddTriangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2], mirrored);
        }

        return this;
    }

    public Mesh Build() => new([.. _vertices], [.. _indices]);

    private static byte Pack(float share) => (byte)(Scalars.Clamp01(share) * 255f);

    private void AddTriangle(int a, int b, int c, bool flip) => _indices.AddRange(a, flip ? c : b, flip ? b : c);

    public readonly struct Frame(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder._frame = outer;
    }
}
