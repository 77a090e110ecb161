using Desktop.Rendering.Meshes;

namespace Desktop.Rendering;

/// <summary>What a view takes in: whatever reaches into its frustum, but for what stands wholly behind the solids round the eye.</summary>
internal readonly struct Sight(in Frustum frustum, Skyline? solids)
{
    private readonly Frustum _frustum = frustum;

    public bool Takes(in Bounds box) => Takes(box, box);

    /// <param name="behind">The part of the box that must lie wholly behind the solids for all of it to be hidden.</param>
    public bool Takes(in Bounds box, in Bounds behind) => _frustum.Touches(box) && solids?.Hides(behind) != true;
}
