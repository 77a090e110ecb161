namespace Platform.Navigation;

/// <summary>A point on the walkable mesh, with the triangle it lies in.</summary>
internal readonly record struct NavLocation(NavTriangle Triangle, Vector3 Point);

/// <summary>The walkable ground of a scene: answers where the nearest walkable point is and how to get from one to another.</summary>
public sealed class NavMesh
{
    private const int AnyIsland = 0;

    private readonly NavTile[] _tiles;
    private readonly PathFinder _pathFinder;

    private NavMesh(NavTile[] tiles)
        : this(tiles, tiles.Sum(tile => tile.Triangles.Length)) =>
        Number([.. tiles.SelectMany(tile => tile.Triangles)]);

    private NavMesh(NavTile[] tiles, int triangleCount)
    {
        _tiles = tiles;
        _pathFinder = new PathFinder(triangleCount);
    }

    /// <summary>A mesh with nowhere to stand.</summary>
    public static NavMesh Empty() => new([]);

    /// <param name="levels">The storeys; there is no way from one to another.</param>
    /// <param name="clearance">The distance kept from obstacles and edges, in metres.</param>
    public static NavMesh Bake(IEnumerable<WalkableLevel> levels, float clearance) =>
        new([.. levels.SelectMany(level => NavMeshBaker.Bake(level, clearance))]);

    /// <summary>The same ground with a path finder of its own, for another engine: the triangles never change once baked.</summary>
    public NavMesh Copy() => new(_tiles, _tiles.Sum(tile => tile.Triangles.Length));

    /// <summary>Finds the nearest walkable point within a distance; the result is zero when there is none.</summary>
    public bool TryFindNearest(Vector3 point, float maxDistance, out Vector3 nearest)
    {
        var location = Locate(point, maxDistance);
        nearest = location?.Point ?? Vector3.Zero;
        return location is not null;
    }

    /// <summary>
    /// Fills <paramref name="corners"/> with the way from the walkable point nearest to the source, ending as near to the target
    /// as one can walk. False, with no corners, only on an empty mesh.
    /// </summary>
    public bool TryFindPath(Vector3 source, Vector3 target, List<Vector3> corners)
    {
        corners.Clear();
        if (Locate(source, float.PositiveInfinity) is not { } start)
        {
            return false;
        }

        FindPath(start, target, corners);
        return true;
    }

    internal void FindPath(NavLocation start, Vector3 target, List<Vector3> corners)
    {
        var goal = Locate(target, float.PositiveInfinity, start.Triangle.Island) ?? start;
        _pathFinder.Find(start, goal, corners);
    }

    /// <summary>Where a short step ends: at its aim, or slid along the edge that is in the way.</summary>
    internal NavLocation Step(NavLocation origin, Vector3 to) =>
        origin.Triangle.Contains(to.XZ)
            ? origin with
            {
                Point = to with { Y = origin.Triangle.Height },
            }
            : Locate(to, float.PositiveInfinity, origin.Triangle.Island) ?? origin;

    internal NavLocation? Locate(Vector3 point, float maxDistance, int island = AnyIsland)
    {
        NavLocation? best = null;
        var bestDistance = maxDistance * maxDistance;

        // The tile over or under the point nearly always holds the answer, and rules out the rest.
        foreach (var tile in _tiles)
        {
            if (tile.DistanceSquared(point with { Y = tile.Min.Y }) == 0)
            {
                Search(tile);
            }
        }

        foreach (var tile in _tiles)
        {
            if (tile.DistanceSquared(point) < bestDistance)
            {
                Search(tile);
            }
        }

        return best;

        void Search(NavTile tile)
        {
            foreach (var triangle in tile.Triangles)
            {
                if (island != AnyIsland && triangle.Island != island)
                {
                    continue;
                }

                var candidate = triangle.ClosestPoint(point.XZ);
                var distance = Vector3.DistanceSquared(candidate, point);
                if (distance <= bestDistance)
                {
                    bestDistance = distance;
                    best = new NavLocation(triangle, candidate);
                }
            }
        }
    }

    private static void Number(NavTriangle[] triangles)
    {
        var islands = 0;
        var pending = new Stack<NavTriangle>();
        for (var index = 0; index < triangles.Length; index++)
        {
            triangles[index].Index = index;
            if (triangles[index].Island != AnyIsland)
            {
                continue;
            }

            triangles[index].Island = ++islands;
            pending.Push(triangles[index]);
            while (pending.TryPop(out var triangle))
            {
                foreach (var portal in triangle.Portals.Where(portal => portal.Neighbour.Island == AnyIsland))
                {
                    portal.Neighbour.Island = islands;
                    pending.Push(portal.Neighbour);
                }
            }
        }
    }
}
