/*
 * Forwards questions about walkable ground to the current engine's navmesh; the Try forms report a
 * failed search, while the Get forms turn it into the caller's default.
 */
namespace Game.Foundation.Space;

/// <summary>Questions about the current scene's walkable ground.</summary>
public static class NavmeshHelper
{
    public const float SearchRadius = 30f;

    /// <summary>
    /// Initialisers of thread-static fields run on one thread only, so each thread creates its list
    /// at first use.
    /// </summary>
    [ThreadStatic]
    private static List<Vector3>? _pathBuffer;

    public static bool TryFindClosestPointOnNavmesh(Vector3 point, out Vector3 result) =>
        Engine.Current.NavMesh.TryFindNearest(point, SearchRadius, out result);

    /// <summary>
    /// Searches without a distance limit, whereas the Try form gives up beyond SearchRadius.
    /// </summary>
    public static Vector3 GetClosestPointOnNavmesh(Vector3 point, Vector3 defaultResult = default) =>
        Engine.Current.NavMesh.TryFindNearest(point, float.PositiveInfinity, out var result) ? result : defaultResult;

    public static Vector3 GetLastPointOfPath(Vector3 source, Vector3 target, Vector3 defaultResult) =>
        TryGetLastPointOfPath(source, target, out var result) ? result : defaultResult;

    /// <summary>As near to the target as one can walk from the source.</summary>
    public static bool TryGetLastPointOfPath(Vector3 source, Vector3 target, out Vector3 result)
    {
        var found = Engine.Current.NavMesh.TryFindPath(source, target, _pathBuffer ??= []);
        // Indexing from the end throws on an empty list, so a found path must hold at least one
        // point.
        result = found ? _pathBuffer[^1] : Vector3.Zero;
        return found;
    }
}
