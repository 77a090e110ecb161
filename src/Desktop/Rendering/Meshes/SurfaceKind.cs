namespace Desktop.Rendering.Meshes;

/// <summary>The variants of the surface shaders; each flag is a preprocessor symbol there.</summary>
[Flags]
internal enum SurfaceKind
{
    Plain = 0,

    /// <summary>Placed by instance or by bone.</summary>
    Many = 1,
    Textured = 2,
    Alpha = 4,
    Additive = 8,
    Water = 16,
    Dissolving = 32,

    /// <summary>Scenery near the camera, which also takes the shade of moving things from straight above.</summary>
    Close = 64,

    /// <summary>For a shadow map.</summary>
    Depth = 128,

    /// <summary>For a mesh whose faces share their corners, each lit at one of them.</summary>
    Flat = 256,
}
