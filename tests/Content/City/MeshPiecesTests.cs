/*
 * Cuts one small mesh into pieces by 20 m squares and checks that no triangle is lost, doubled,
 * turned over or put in the wrong square. The mesh is laid out so that its triangles' middles fall
 * in three squares counted from the corner at (-10, -10).
 */
using Content.City;
using Content.City.Art;
using Platform.Visuals;

namespace Tests.Content.City;

public sealed class MeshPiecesTests
{
    [Fact]
    public void PiecesHoldEachTriangleOnceWindingKeptInTheSquareOfItsMiddle()
    {
        var builder = new MeshBuilder();
        builder.Patch(new Area(-5, -5, 5, 5), 0, Color.White);
        // Its two triangles fall on either side of a border.
        builder.Patch(new Area(0, -3, 28, 7), 0.2f, Color.White);
        // These walls lie wholly in the square from 10 to 30 in both x and z, the third one used.
        builder.Walls(new Area(21, 21, 29, 29), 0, 4, Color.White);
        var mesh = builder.Build();
        var corner = new Vector3(-10, 0, -10);

        var pieces = MeshPieces.Cut(mesh, 20, corner);

        // Sorting forgets the order of the triangles but not that of the corners within each, so a
        // reversed winding shows as a difference.
        Assert.Equal(Triangles(mesh).Order(), pieces.SelectMany(Triangles).Order());
        Assert.Equal(3, pieces.Length);
        foreach (var piece in pieces)
        {
            var squares = Enumerable
                .Range(0, piece.TriangleCount)
                .Select(triangle => SquareOf(piece, triangle, corner))
                .Distinct();
            Assert.Single(squares);
            // Equal counts mean that a piece carries no vertex that its triangles leave unused.
            Assert.Equal(piece.Indices.Distinct().Count(), piece.Vertices.Length);
        }
    }

    /// <summary>
    /// Triangles are compared by their corners' positions, as cutting may renumber the indices.
    /// </summary>
    private static IEnumerable<string> Triangles(Mesh mesh) =>
        mesh
            .Indices.Chunk(3)
            .Select(corners => string.Join(" ", corners.Select(index => mesh.Vertices[index].Position)));

    private static (int, int) SquareOf(Mesh piece, int triangle, Vector3 corner)
    {
        var middle =
            piece
                .Indices.Skip(triangle * 3)
                .Take(3)
                .Aggregate(Vector3.Zero, (sum, i) => sum + piece.Vertices[i].Position) / 3;
        return ((int)MathF.Floor((middle.X - corner.X) / 20), (int)MathF.Floor((middle.Z - corner.Z) / 20));
    }
}
