namespace Platform.Visuals;

/// <summary>
/// A mesh and the ways that its vertices can move, shared by everything that shows it. How far each vertex moves at full
/// weight is worked out once, when the first thing that shows it is made, so that a bend in a fight only adds up offsets.
/// </summary>
/// <param name="plain">The shape with every weight at 0.</param>
/// <param name="shapes">Each gives how far a point moves at full weight.</param>
public sealed class BlendShapes(Mesh plain, IReadOnlyList<Func<Vector3, Vector3>> shapes)
{
    // Two games in one process may work them out at once, and each gets the same offsets.
    private Vector3[]? _offsets;

    public Mesh Plain { get; } = plain;

    public int Count => shapes.Count;

    /// <summary>How far each vertex of <see cref="Plain"/> moves at full weight of <paramref name="shape"/>.</summary>
    public ReadOnlySpan<Vector3> Offsets(int shape)
    {
        var vertices = Plain.Vertices.Length;
        return Prepare()._offsets.AsSpan(shape * vertices, vertices);
    }

    /// <summary>Works the offsets out now, unless that is done already.</summary>
    internal BlendShapes Prepare()
    {
        _offsets ??= WorkOut();
        return this;
    }

    private Vector3[] WorkOut()
    {
        var vertices = Plain.Vertices;
        var offsets = new Vector3[shapes.Count * vertices.Length];
        for (var shape = 0; shape < shapes.Count; shape++)
        {
            for (var i = 0; i < vertices.Length; i++)
            {
                offsets[shape * vertices.Length + i] = shapes[shape](vertices[i].Position);
            }
        }

        return offsets;
    }
}
