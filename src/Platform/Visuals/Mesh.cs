namespace Platform.Visuals;

/// <summary>Coloured triangles. The front of (a, b, c) is the side that cross(b - a, c - a) points to.</summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices)
    {
        (Vertices, Indices) = (vertices, indices);
        MarkChanged();
    }

    /// <summary>Shared by every user of the mesh: only the owner of a <see cref="Copy"/> may change them.</summary>
    public Vertex[] Vertices { get; }
    public int[] Indices { get; }
    public Bounds Bounds { get; private set; }
    public int TriangleCount => Indices.Length / 3;

    /// <summary>Tells the renderer when its copy is out of date.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// The renderer's number for the mesh, given the first time it draws it and 0 before: the same scene gets the same numbers
    /// whatever else the process has done, which the runtime's hash codes do not.
    /// </summary>
    public int DrawKey { get; set; }

    public Mesh Copy() => new([.. Vertices], Indices);

    public void MarkChanged()
    {
        var bounds = Vertices.Length > 0 ? Bounds.Empty : default;
        foreach (ref readonly var vertex in Vertices.AsSpan())
        {
            bounds = bounds.Including(vertex.Position);
        }

        Bounds = bounds;
        Version++;
    }
}

/// <param name="Glow">From 0 (lit by the sun and sky) to 255 (shines in its own colour).</param>
/// <param name="Gloss">From 0 (matt) to 255 (polished metal or glass).</param>
/// <param name="Bone">In a skinned mesh, the one bone that carries it.</param>
public record struct Vertex(
    Vector3 Position,
    Vector3 Normal,
    Vector2 Uv,
    PackedColor Color,
    byte Glow,
    byte Gloss,
    byte Bone
);
