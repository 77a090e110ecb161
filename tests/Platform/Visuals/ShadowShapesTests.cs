using Platform.Visuals;

namespace Tests.Platform.Visuals;

public sealed class ShadowShapesTests
{
    [Fact]
    public void ABusyBoneCastsTheBoxRoundItsPartsAndACheapOneCastsItsOwn()
    {
        var mesh = BusyBone();
        // The builder gives its current bone to what is added next, so this must be set before the
        // face is added.
        mesh.Bone = 5;
        mesh.Face(Color.White, new(0f, 0f, 0f), new(0f, 1f, 0f), new(1f, 1f, 0f), new(1f, 0f, 0f));
        var figure = mesh.Build();

        var standIn = ShadowShapes.BoxedByBone(figure);

        // A box has 12 triangles and a four-cornered face 2. Bone 2 goes from two boxes to one,
        // while bone 5 is cheaper than a box and keeps its face, so 26 triangles become 14.
        Assert.Equal(12 + 2, standIn.TriangleCount);
        var (parts, box) = (BoundsOf(figure, 2), BoundsOf(standIn, 2));
        Assert.InRange(Vector3.Distance(parts.Min, box.Min) + Vector3.Distance(parts.Max, box.Max), 0f, 1e-5f);
        Assert.Equal(
            figure.Vertices.Where(vertex => vertex.Bone == 5),
            standIn.Vertices.Where(vertex => vertex.Bone == 5)
        );
        // No triangle may join corners of different bones, or it would stretch when the bones move
        // apart.
        Assert.All(
            standIn.Indices.Chunk(3),
            corners => Assert.Single(corners.Select(corner => standIn.Vertices[corner].Bone).Distinct())
        );
    }

    /// <summary>From above only the bulkier parts cast, each as the box round it on its own bone; a small one casts nothing.</summary>
    [Fact]
    public void FromAboveOnlyTheBulkierPartsCastTheirBoxes()
    {
        var mesh = BusyBone();
        mesh.Bone = 5;
        mesh.Box(Color.White, new Vector3(0.3f, 0f, 0f), new Vector3(0.1f, 0.1f, 0.1f));
        mesh.Bone = 7;
        mesh.Box(Color.White, new Vector3(0f, -0.5f, 0f), new Vector3(0.3f, 0.3f, 0.3f));
        var figure = mesh.Build();

        var fromAbove = ShadowShapes.BulkiestBoxes(figure);

        // Bones 2 and 7 give one box of 12 triangles each; the small part on bone 5 adds none.
        Assert.Equal(24, fromAbove.TriangleCount);
        Assert.DoesNotContain(fromAbove.Vertices, vertex => vertex.Bone == 5);
        foreach (var bone in new[] { 2, 7 })
        {
            var (parts, box) = (BoundsOf(figure, bone), BoundsOf(fromAbove, bone));
            Assert.InRange(Vector3.Distance(parts.Min, box.Min) + Vector3.Distance(parts.Max, box.Max), 0f, 1e-5f);
        }
    }

    /// <summary>Two boxes on bone 2, one poking out of the other.</summary>
    private static MeshBuilder BusyBone()
    {
        var mesh = new MeshBuilder { Bone = 2 };
        mesh.Box(Color.White, new Vector3(0f, 0.2f, 0f), new Vector3(0.4f, 0.4f, 0.4f));
        mesh.Box(Color.White, new Vector3(0.1f, 0.5f, -0.2f), new Vector3(0.1f, 0.3f, 0.6f));
        return mesh;
    }

    /// <summary>
    /// Starts from empty bounds and widens them point by point, so a bone without vertices gives
    /// Bounds.Empty.
    /// </summary>
    private static Bounds BoundsOf(Mesh mesh, int bone) =>
        mesh
            .Vertices.Where(vertex => vertex.Bone == bone)
            .Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(vertex.Position));
}
