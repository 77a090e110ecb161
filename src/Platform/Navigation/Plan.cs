namespace Platform.Navigation;

/// <summary>Geometry of the ground seen from above, where a point is (x, z).</summary>
internal static class Plan
{
    /// <summary>Positive when the point lies to the left of the line, negative to its right.</summary>
    public static float Side(Vector2 from, Vector2 to, Vector2 point) =>
        (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);

    public static Vector2 ClosestOnSegment(Vector2 from, Vector2 to, Vector2 point)
    {
        var along = to - from;
        return from + along * Math.Clamp(Vector2.Dot(point - from, along) / along.LengthSquared(), 0, 1);
    }
}
