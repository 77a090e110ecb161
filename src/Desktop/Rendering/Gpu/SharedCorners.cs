using System.Runtime.InteropServices;
using Platform.Visuals;

namespace Desktop.Rendering.Gpu;

/// <summary>
/// Lays out a mesh of small flat faces with each corner shared by the faces that meet there, and each face's normal, paint and
/// finish on the last corner of its triangles, which the shaders pass on unblended. The software renderer shades every vertex of
/// a draw on the calling thread, and a figure laid out so has less than half as many.
/// </summary>
internal sealed class SharedCorners
{
    /// <summary>
    /// Metres: the longest edge of a face that is lit at one corner alone, short enough that the fog and the gloss, which change
    /// with the angle and distance from the eye, do not change across it.
    /// </summary>
    public const float LongestEdge = 1f;

    private readonly Dictionary<Corner, int> _firstAt = [];
    private readonly Dictionary<(Corner, Face), int> _faceAt = [];
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    /// <summary>Whether every triangle is flat (one normal, paint and finish at all three corners) and small.</summary>
    public static bool Suit(Mesh mesh)
    {
        var (vertices, indices) = (mesh.Vertices, mesh.Indices);
        for (var i = 0; i < indices.Length; i += 3)
        {
            ref readonly var a = ref vertices[indices[i]];
            ref readonly var b = ref vertices[indices[i + 1]];
            ref readonly var c = ref vertices[indices[i + 2]];
            if (
                Face.Of(a) != Face.Of(b)
                || Face.Of(a) != Face.Of(c)
                || MathF.Max(Vector3.Distance(a.Position, b.Position), Vector3.Distance(b.Position, c.Position))
                    > LongestEdge
                || Vector3.Distance(c.Position, a.Position) > LongestEdge
            )
            {
                return false;
            }
        }

        return indices.Length > 0;
    }

    /// <summary>Lays out a mesh that suits, into <see cref="Vertices" /> and <see cref="Indices" />, which it keeps until the next.</summary>
    public void Lay(Mesh mesh)
    {
        _vertices.Clear();
        _indices.Clear();
        _firstAt.Clear();
        _faceAt.Clear();
        var (vertices, indices) = (mesh.Vertices, mesh.Indices);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var face = Face.Of(vertices[indices[i]]);
            var (last, lit) = LitCorner(vertices, indices.AsSpan(i, 3), face);
            _indices.Add(AnyAt(vertices[indices[i + (last + 1) % 3]]));
            _indices.Add(AnyAt(vertices[indices[i + (last + 2) % 3]]));
            _indices.Add(lit);
        }
    }

    /// <summary>
    /// Which corner of a triangle goes last, and the vertex there that carries its face: one that a face of the same look has
    /// laid already, else one at a corner that nothing has used yet, else a new one.
    /// </summary>
    private (int Corner, int Vertex) LitCorner(Vertex[] vertices, ReadOnlySpan<int> triangle, Face face)
    {
        for (var corner = 0; corner < 3; corner++)
        {
            if (_faceAt.TryGetValue((Corner.Of(vertices[triangle[corner]]), face), out var laid))
            {
                return (corner, laid);
            }
        }

        for (var corner = 0; corner < 3; corner++)
        {
            if (!_firstAt.ContainsKey(Corner.Of(vertices[triangle[corner]])))
            {
                return (corner, Add(vertices[triangle[corner]]));
            }
        }

        return (2, Add(vertices[triangle[2]]));
    }

    private int AnyAt(in Vertex vertex) => _firstAt.TryGetValue(Corner.Of(vertex), out var laid) ? laid : Add(vertex);

    private int Add(in Vertex vertex)
    {
        var index = _vertices.Count;
        _vertices.Add(vertex);
        _firstAt.TryAdd(Corner.Of(vertex), index);
        _faceAt.TryAdd((Corner.Of(vertex), Face.Of(vertex)), index);
        return index;
    }

    /// <summary>What the corners of a triangle share: a point on one bone, and a spot on the texture.</summary>
    private readonly record struct Corner(Vector3 Position, Vector2 Uv, byte Bone)
    {
        public static Corner Of(in Vertex vertex) => new(vertex.Position, vertex.Uv, vertex.Bone);
    }

    /// <summary>What a face shows the same all over.</summary>
    private readonly record struct Face(Vector3 Normal, PackedColor Color, byte Glow, byte Gloss)
    {
        public static Face Of(in Vertex vertex) => new(vertex.Normal, vertex.Color, vertex.Glow, vertex.Gloss);
    }
}
