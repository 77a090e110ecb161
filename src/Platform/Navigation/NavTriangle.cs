namespace Platform.Navigation;

/// <summary>A stretch of edge through which a neighbour is entered; left and right as seen when walking through it.</summary>
internal readonly record struct Portal(NavTriangle Neighbour, Vector2 Left, Vector2 Right);

/// <summary>A level piece of walkable ground. Its corners, in (x, z), run so that the inside lies to the left of every edge.</summary>
internal sealed class NavTriangle(Vector2 a, Vector2 b, Vector2 c, float height)
{
    public Vector2[] Corners { get; } = Plan.Side(a, b, c) > 0 ? [a, b, c] : [a, c, b];

    public float Height { get; } = height;

    public List<Portal> Portals { get; } = new(3);

    public int Index { get; set; }

    /// <summary>Triangles share this number exactly when one can walk from one to the other. It starts at 1.</summary>
    public int Island { get; set; }

    public bool Contains(Vector2 point) =>
        Plan.Side(Corners[0], Corners[1], point) >= 0
        && Plan.Side(Corners[1], Corners[2], point) >= 0
        && Plan.Side(Corners[2], Corners[0], point) >= 0;

    public Vector3 ClosestPoint(Vector2 point)
    {
        if (Contains(point))
        {
            return point.AtHeight(Height);
        }

        var best = Corners[0];
        for (var edge = 0; edge < 3; edge++)
        {
            var candidate = Plan.ClosestOnSegment(Corners[edge], Corners[(edge + 1) % 3], point);
            if (Vector2.DistanceSquared(candidate, point) < Vector2.DistanceSquared(best, point))
            {
                best = candidate;
            }
        }

        return best.AtHeight(Height);
    }
}
