namespace Content.City.Art;

/// <summary>The meshes of one square of the city, sorted by how far off they are still worth drawing.</summary>
internal sealed class Chunk
{
    /// <summary>Walls and roofs: always drawn, and casting shadows.</summary>
    public MeshBuilder Shell { get; } = new();

    /// <summary>The ground and the windows: always drawn, and too flat to cast shadows.</summary>
    public MeshBuilder Facing { get; } = new();

    /// <summary>Trees and lamps, which reach up to the camera and must give way to it.</summary>
    public MeshBuilder Uprights { get; } = new();

    /// <summary>The same from afar: single crowns and bare posts.</summary>
    public MeshBuilder FarUprights { get; } = new();

    /// <summary>Markings, kerbs, beds and fountains: drawn to the middle distance.</summary>
    public MeshBuilder Trim { get; } = new();

    /// <summary>
    /// Awnings and roof fixtures, which stand out into the camera's way and give way to it as the trees do:
    /// drawn to the middle distance.
    /// </summary>
    public MeshBuilder Canopies { get; } = new();

    /// <summary>Frames, lettering and paving: drawn close by only.</summary>
    public MeshBuilder Detail { get; } = new();

    /// <summary>
    /// What is drawn out beyond the solid walls and roofs, does not give way, and that the camera must not look through:
    /// the eaves. Awnings and canopies dissolve instead.
    /// </summary>
    public List<Screen> Screens { get; } = [];
}

/// <summary>A box of the city that the camera keeps out of, and that nothing else meets, such as eaves.</summary>
internal readonly record struct Screen(Area Area, float Bottom, float Top);
