using Desktop.Rendering.Gpu;
using Platform.Visuals;

namespace Tests.Desktop;

public sealed class SharedCornersTests
{
    /// <summary>
    /// Two bones' solids that meet at the same points, as a figure's do: each triangle keeps its corners, their bones and its
    /// winding, and ends on a vertex that carries its own face.
    /// </summary>
    [Fact]
    public void ALaidOutMeshDrawsTheSameFacesFromFewerVertices()
    {
        var builder = new MeshBuilder { Bone = 1 };
        builder.Box(Color.Hex(0xC04030), Vector3.Zero, new Vector3(0.3f, 0.4f, 0.2f));
        builder.Cylinder(Paint.Glossy(Color.Hex(0x3050C0)), Vector3.Up * 0.2f, Vector3.Up * 0.5f, 0.1f, sides: 6);
        builder.Bone = 2;
        builder.Box(Color.Hex(0x30C050), Vector3.Zero, new Vector3(0.3f, 0.4f, 0.2f));
        var mesh = builder.Build();
        var layout = new SharedCorners();

        Assert.True(SharedCorners.Suit(mesh));
        layout.Lay(mesh);

        Assert.Equal(mesh.Indices.Length, layout.Indices.Length);
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var given = mesh.Indices.AsSpan(i, 3).ToArray().Select(index => mesh.Vertices[index]).ToArray();
            var laid = layout.Indices.Slice(i, 3).ToArray().Select(index => layout.Vertices[index]).ToArray();
            var turn = Array.FindIndex(given, corner => Corner(corner) == Corner(laid[2]));
            Assert.Equal(
                [Corner(given[(turn + 1) % 3]), Corner(given[(turn + 2) % 3]), Corner(given[turn])],
                laid.Select(Corner)
            );
            Assert.Equal(Face(given[0]), Face(laid[2]));
        }

        Assert.InRange(layout.Vertices.Length, 1, mesh.Vertices.Length / 2);
    }

    [Theory]
    [InlineData(2f, false)] // a face longer than light and fog can be taken from one corner over
    [InlineData(0.3f, true)] // corners with normals of their own, lit smoothly across the face
    public void AMeshOfBigOrRoundedFacesIsLaidOutAsItIs(float size, bool isRounded)
    {
        var mesh = new MeshBuilder().Box(Color.White, Vector3.Zero, new Vector3(size)).Build();
        if (isRounded)
        {
            mesh.Vertices[mesh.Indices[0]].Normal = Vector3.Normalize(new Vector3(1f, 1f, 1f));
        }

        Assert.False(SharedCorners.Suit(mesh));
    }

    private static (Vector3, byte) Corner(Vertex vertex) => (vertex.Position, vertex.Bone);

    private static (Vector3, PackedColor, byte, byte) Face(Vertex vertex) =>
        (vertex.Normal, vertex.Color, vertex.Glow, vertex.Gloss);
}
