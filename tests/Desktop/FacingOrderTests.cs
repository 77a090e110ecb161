using Desktop.Rendering.Gpu;
using Platform.Visuals;

namespace Tests.Desktop;

public sealed class FacingOrderTests
{
    /// <summary>
    /// Two blocks a street apart, a leaning roof and the ground: from each eye, the run drawn holds every triangle whose front
    /// it sees, and none twice. An eye that sees the fronts of sides that meet round the compass, as one does from anywhere
    /// but between two that face each other, is spared every side that it stands wholly behind.
    /// </summary>
    [Theory]
    [InlineData(40f, 6f, 30f, true)]
    [InlineData(-40f, 2f, -30f, true)]
    [InlineData(0f, 2f, 40f, true)]
    [InlineData(17f, 30f, 2f, true)]
    [InlineData(-12f, 3f, 1f, true)]
    [InlineData(0f, 2f, 1f, false)]
    [InlineData(3f, -5f, 3f, false)]
    public void AnEyeIsShownEveryFrontAndSparedTheSidesItStandsBehind(float x, float y, float z, bool isSpared)
    {
        var eye = new Vector3(x, y, z);
        var builder = new MeshBuilder()
            .Box(Color.White, new Vector3(-12f, 5f, 0f), new Vector3(10f, 10f, 16f))
            .Box(Color.White, new Vector3(12f, 8f, 4f), new Vector3(8f, 16f, 8f))
            .Face(Color.White, new(8f, 16f, 0f), new(12f, 19f, 0f), new(12f, 19f, 8f), new(8f, 16f, 8f))
            .Face(Color.White, new(-30f, 0f, -30f), new(-30f, 0f, 30f), new(30f, 0f, 30f), new(30f, 0f, -30f));
        var mesh = builder.Build();
        var order = new FacingOrder();

        var runs = order.Lay(mesh.Vertices, mesh.Indices);
        var drawn = Drawn(order, mesh, runs.SeenFrom(eye)).ToList();
        var all = Triangles(mesh.Vertices, mesh.Indices).ToList();

        Assert.Equal(drawn.Distinct().Count(), drawn.Count);
        Assert.All(all.Where(triangle => triangle.IsSeenFrom(eye)), triangle => Assert.Contains(triangle, drawn));
        foreach (var way in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ })
        {
            var side = all.Where(triangle => Vector3.Dot(triangle.Normal, way) > 0.99f).ToList();
            if (isSpared && side.All(triangle => !triangle.IsSeenFrom(eye)))
            {
                Assert.DoesNotContain(drawn, side.Contains);
            }
        }

        Assert.Equal((0, 0), runs.All.Rest);
        Assert.Equal(all.Order(), Drawn(order, mesh, runs.All).Order());
    }

    /// <summary>Where a wall and a leaning face meet, the wall is drawn first, as it was painted, and so wins the pixels on the seam.</summary>
    [Theory]
    [InlineData(9f, 9f)]
    [InlineData(-9f, -9f)]
    [InlineData(9f, -9f)]
    public void WallsAreDrawnBeforeTheRest(float x, float z)
    {
        var mesh = new MeshBuilder()
            .Face(Color.White, new(0f, 4f, 0f), new(1f, 5f, 0f), new(1f, 5f, 4f), new(0f, 4f, 4f))
            .Box(Color.White, new Vector3(-2f, 2.5f, 2f), new Vector3(4f, 5f, 4f))
            .Build();
        var order = new FacingOrder();

        var run = order.Lay(mesh.Vertices, mesh.Indices).SeenFrom(new Vector3(x, 3f, z));
        var drawn = Drawn(order, mesh, run).ToList();

        Assert.True(
            drawn.FindLastIndex(triangle => triangle.IsUpright) < drawn.FindIndex(triangle => !triangle.IsUpright)
        );
    }

    private static IEnumerable<Triangle> Drawn(FacingOrder order, Mesh mesh, FacingRun run) =>
        Triangles(
            mesh.Vertices,
            [
                .. order.Indices.Slice(run.Walls.First, run.Walls.Count),
                .. order.Indices.Slice(run.Rest.First, run.Rest.Count),
            ]
        );

    private static IEnumerable<Triangle> Triangles(Vertex[] vertices, int[] indices) =>
        indices
            .Chunk(3)
            .Select(corners => new Triangle(
                vertices[corners[0]].Position,
                vertices[corners[1]].Position,
                vertices[corners[2]].Position
            ));

    private readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C) : IComparable<Triangle>
    {
        public Vector3 Normal => Vector3.Normalize(Vector3.Cross(B - A, C - A));

        public bool IsSeenFrom(Vector3 eye) => Vector3.Dot(Normal, eye - A) > 0f;

        public bool IsUpright => MathF.Abs(Normal.Y) < 1e-3f;

        public int CompareTo(Triangle other) => string.CompareOrdinal(ToString(), other.ToString());
    }
}
