using Platform.Visuals;
using Raylib_cs;

namespace Desktop.Rendering.Gpu;

/// <summary>
/// The graphics card's copy of a mesh, which follows changes to its vertices. Only handles: kept by value, it costs no allocation.
/// Keep it in one place and draw it there, since a copy would not know what the card already holds.
/// </summary>
internal unsafe struct GpuMesh : IDisposable
{
    private readonly Mesh _mesh;
    private readonly uint _array = Rlgl.LoadVertexArray();
    private readonly uint _vertices;
    private readonly uint _indices;
    private int _version;

    public GpuMesh(Mesh mesh)
    {
        (_mesh, _version) = (mesh, mesh.Version);
        Rlgl.EnableVertexArray(_array);
        fixed (Vertex* vertices = mesh.Vertices)
        fixed (int* indices = mesh.Indices)
        {
            _vertices = Rlgl.LoadVertexBuffer(vertices, VertexBytes, false);
            _indices = Rlgl.LoadVertexBufferElement(indices, mesh.Indices.Length * sizeof(int), false);
        }

        // The three finishing bytes are read with the padding after them: a software renderer fetches a whole word much faster
        // than three bytes, and the shaders never look at the fourth.
        VertexLayout.Of<Vertex>().Floats(3).Floats(3).Floats(2).Colour().Bytes(sizeof(Vertex) % 4 == 0 ? 4 : 3);
    }

    private readonly int VertexBytes => _mesh.Vertices.Length * sizeof(Vertex);

    public void Draw(int instances = 1)
    {
        if (_version != _mesh.Version)
        {
            _version = _mesh.Version;
            fixed (Vertex* vertices = _mesh.Vertices)
            {
                Rlgl.UpdateVertexBuffer(_vertices, vertices, VertexBytes, 0);
            }
        }

        Rlgl.EnableVertexArray(_array);
        OpenGl.DrawTriangles(_mesh.Indices.Length, instances);
    }

    public readonly void Dispose()
    {
        Rlgl.UnloadVertexArray(_array);
        Rlgl.UnloadVertexBuffer(_vertices);
        Rlgl.UnloadVertexBuffer(_indices);
    }
}
