namespace Platform.Navigation;

/// <summary>The triangles of one square of a level: the unit of baking, and of searching for a point.</summary>
internal sealed record NavTile(Vector3 Min, Vector3 Max, NavTriangle[] Triangles)
{
    public float DistanceSquared(Vector3 point) => Vector3.DistanceSquared(point, Vector3.Clamp(point, Min, Max));
}
