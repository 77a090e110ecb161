using Platform.Visuals;
using Raylib_cs;

namespace Desktop.Rendering.Gpu;

/// <summary>
/// The graphics card's copy of a mesh, which follows changes to its vertices. Only handles: kept by value, it costs no allocation.
/// Keep it in one place and draw it there, since a copy would not know what the card already holds.
/// </summary>
internal unsafe struct GpuMesh : IDisposable
{
    // Only ever used on the thread that draws.
    private static readonly SharedCorners Layout = new();
    private static readonly FacingOrder Facings = new();

    private readonly Mesh _mesh;
    private readonly uint _array = Rlgl.LoadVertexArray();
    private readonly uint _vertices;
    private readonly uint _indices;
    private readonly int _indexCount;
    private readonly FacingRuns? _facing;
    private int _version;

    /// <param name="mayShareCorners">Whether the shaders that draw it take the variant for <see cref="IsFlat" />, where it suits.</param>
    /// <param name="byFacing">Laid out by <see cref="FacingOrder"/>, for scenery that never changes.</param>
    public GpuMesh(Mesh mesh, bool mayShareCorners = false, bool byFacing = false)
    {
        (_mesh, _version) = (mesh, mesh.Version);

        // The one mesh that changes, a dented car's, has changed before it is first drawn, and is sent as it is.
        IsFlat = mayShareCorners && mesh.Version == 1 && SharedCorners.Suit(mesh);
        if (IsFlat)
        {
            Layout.Lay(mesh);
        }

        var vertices = IsFlat ? Layout.Vertices : mesh.Vertices;
        var indices = IsFlat ? Layout.Indices : mesh.Indices;
        if (byFacing)
        {
            _facing = Facings.Lay(vertices, indices);
            indices = Facings.Indices;
        }

        _indexCount = indices.Length;
        Rlgl.EnableVertexArray(_array);
        fixed (Vertex* vertex = vertices)
        fixed (int* index = indices)
        {
            _vertices = Rlgl.LoadVertexBuffer(vertex, vertices.Length * sizeof(Vertex), false);
            _indices = Rlgl.LoadVertexBufferElement(index, indices.Length * sizeof(int), false);
        }

        // The three finishing bytes are read with the padding after them: a software renderer fetches a whole word much faster
        // than three bytes, and the shaders never look at the fourth.
        VertexLayout.Of<Vertex>().Floats(3).Floats(3).Floats(2).Colour().Bytes(sizeof(Vertex) % 4 == 0 ? 4 : 3);
    }

    /// <summary>Laid out by <see cref="SharedCorners" />, for the shaders' variant that takes each face's light from one corner.</summary>
    public bool IsFlat { get; }

    /// <summary>Each triangle once, which a mesh laid out by facing holds in one run.</summary>
    public void Draw(int instances = 1)
    {
        Update();
        OpenGl.DrawTriangles(_facing?.All.Walls ?? (0, _indexCount), instances);
    }

    /// <summary>Draws one instance, leaving out what shows only its backs to the eye, given in the mesh's own space.</summary>
    public void DrawSeenFrom(Vector3 eye)
    {
        if (_facing?.SeenFrom(eye) is not { } run)
        {
            Draw();
        }
        else if (run.Walls.Count > 0)
        {
            Update();
            OpenGl.DrawTriangles(run.Walls, run.Rest);
        }
    }

    public readonly void Dispose()
    {
        Rlgl.UnloadVertexArray(_array);
        Rlgl.UnloadVertexBuffer(_vertices);
        Rlgl.UnloadVertexBuffer(_indices);
    }

    private void Update()
    {
        if (_version != _mesh.Version)
        {
            _version = _mesh.Version;
            fixed (Vertex* vertices = _mesh.Vertices)
            {
                Rlgl.UpdateVertexBuffer(_vertices, vertices, _mesh.Vertices.Length * sizeof(Vertex), 0);
            }
        }

        Rlgl.EnableVertexArray(_array);
    }
}
