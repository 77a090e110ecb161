namespace Platform.Navigation;

/// <summary>One flat storey of walkable ground, such as the streets or a roof. Outlines are corners in (x, z), in either order.</summary>
/// <param name="Height">The ground's y, in metres.</param>
/// <param name="Outline">The edge of the ground.</param>
/// <param name="Obstacles">Footprints of what stands on it; they may overlap each other and the edge.</param>
public sealed record WalkableLevel(float Height, Vector2[] Outline, IReadOnlyList<Vector2[]> Obstacles)
{
    /// <summary>The outline of an axis-aligned rectangle.</summary>
    public static Vector2[] Rectangle(Vector2 min, Vector2 max) => [min, new(max.X, min.Y), max, new(min.X, max.Y)];
}
