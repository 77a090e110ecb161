/*
 * Checks that blend shape weights, given in percent, move a mesh's vertices and turn its normals
 * without changing the source mesh. Each shape is a function from a point to its full offset, and
 * the renderer adds the offsets in proportion to their weights.
 */
using Platform.Visuals;

namespace Tests.Platform.Visuals;

public sealed class MorphRendererTests
{
    // One triangle in the floor, facing up; the first shape lifts a point by its x, the second pushes it along z.
    private static readonly Mesh Floor = new([Corner(0, 0), Corner(0, 1), Corner(1, 0)], [0, 1, 2]);

    private readonly MorphRenderer _renderer = new(
        new BlendShapes(Floor, [point => Vector3.UnitY * point.X, _ => Vector3.UnitZ])
    );

    [Fact]
    public void TheWeightsMixTheShapesAndTurnTheFaces()
    {
        _renderer.SetWeights([50f, 100f]);

        var bent = _renderer.Mesh.Vertices;
        // Half of the first shape lifts the point at x = 1 by 0.5, and the whole of the second
        // moves all three points by 1 along z.
        Assert.Equal([new(0, 0, 1), new(0, 0, 2), new(1, 0.5f, 1)], bent.Select(vertex => vertex.Position));
        // The bent face is the plane y = 0.5x, whose upward normal is (-0.5, 1, 0) before
        // normalising.
        var tilted = Vector3.Normalize(new(-0.5f, 1, 0));
        Assert.All(bent, vertex => Assert.InRange(Vector3.Distance(tilted, vertex.Normal), 0f, 1e-5f));
        Assert.Equal(new Vector3(1, 0, 0), Floor.Vertices[2].Position);
    }

    [Fact]
    public void NoWeightShowsThePlainMeshAndWeightsStopAtFull()
    {
        _renderer.SetWeights([500f, 0f]);
        Assert.Equal(new Vector3(1, 1, 0), _renderer.Mesh.Vertices[2].Position);

        _renderer.SetWeights([0f, 0f]);
        Assert.Same(Floor, _renderer.Mesh);
    }

    private static Vertex Corner(float x, float z) => new(new(x, 0, z), Vector3.UnitY, default, default, 0, 0, 0);
}
