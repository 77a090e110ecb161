namespace Platform.Visuals;

/// <summary>Shows a mesh bent by a mix of blend shapes. It shares the plain mesh until it is first bent.</summary>
/// <param name="mesh">The shape with every weight at 0.</param>
/// <param name="shapes">Each gives how far a point moves at full weight.</param>
public sealed class MorphRenderer(Mesh mesh, IReadOnlyList<Func<Vector3, Vector3>> shapes) : MeshRenderer(mesh)
{
    public const float FullWeight = 100f;

    private readonly float[] _weights = new float[shapes.Count];
    private Mesh? _bent;

    private Mesh Plain { get; } = mesh;

    public float GetWeight(int shape) => _weights[shape];

    public void SetWeight(int shape, float weight)
    {
        _weights[shape] = Math.Clamp(weight, 0f, FullWeight);
        Mesh = _weights.AsSpan().ContainsAnyExcept(0f) ? Bend(_bent ??= Plain.Copy()) : Plain;
    }

    private Mesh Bend(Mesh bent)
    {
        var vertices = bent.Vertices;
        for (var i = 0; i < vertices.Length; i++)
        {
            var position = vertices[i].Position = Plain.Vertices[i].Position;
            for (var shape = 0; shape < _weights.Length; shape++)
            {
                vertices[i].Position += shapes[shape](position) * (_weights[shape] / FullWeight);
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
