namespace Game.Foundation.Space;

/// <summary>Points on level circles.</summary>
public static class PointsCalculator
{
    /// <summary>A random point exactly <paramref name="radius"/> from the centre, at its height.</summary>
    public static Vector3 RandomAroundPoint(Vector3 center, float radius) =>
        center + Chance.InsideUnitCircle().Normalized().AtHeight(0f) * radius;

    /// <summary>The angle runs from +x towards +z.</summary>
    public static Vector3 PointOnCircle(Vector3 center, float radius, float angleDeg)
    {
        var (sine, cosine) = MathF.SinCos(angleDeg * Scalars.DegreesToRadians);
        return center + new Vector3(cosine, 0f, sine) * radius;
    }
}
