namespace Platform.Visuals;

/// <summary>
/// Shows a mesh bent by a mix of blend shapes. It shares the plain mesh while it is not bent, and keeps its own copy to
/// bend, made with it, and the shapes' offsets worked out, so that the first dent in a fight allocates nothing.
/// </summary>
public sealed class MorphRenderer(BlendShapes shapes) : MeshRenderer(shapes.Plain)
{
    public const float FullWeight = 100f;

    private readonly float[] _weights = new float[shapes.Count];
    private readonly Mesh _bent = shapes.Prepare().Plain.Copy();

    public float GetWeight(int shape) => _weights[shape];

    /// <summary>Sets the weight of every shape, and bends the mesh once for all of them.</summary>
    public void SetWeights(ReadOnlySpan<float> weights)
    {
        for (var shape = 0; shape < _weights.Length; shape++)
        {
            _weights[shape] = Math.Clamp(weights[shape], 0f, FullWeight);
        }

        Mesh = _weights.AsSpan().ContainsAnyExcept(0f) ? Bend(_bent) : shapes.Plain;
    }

    private Mesh Bend(Mesh bent)
    {
        var vertices = bent.Vertices;
        var plain = shapes.Plain.Vertices;
        for (var i = 0; i < vertices.Length; i++)
        {
            vertices[i].Position = plain[i].Position;
        }

        for (var shape = 0; shape < _weights.Length; shape++)
        {
            var offsets = shapes.Offsets(shape);
            var share = _weights[shape] / FullWeight;
            for (var i = 0; i < vertices.Length; i++)
            {
                vertices[i].Position += offsets[i] * share;
            }
        }

        for (var i = 0; i < bent.Indices.Length; i += 3)
        {
            ref var a = ref vertices[bent.Indices[i]];
            ref var b = ref vertices[bent.Indices[i + 1]];
            ref var c = ref vertices[bent.Indices[i + 2]];
            a.Normal =
                b.Normal =
                c.Normal =
                    Vector3.Cross(b.Position - a.Position, c.Position - a.Position).Normalized();
        }

        bent.MarkChanged();
        return bent;
    }
}
