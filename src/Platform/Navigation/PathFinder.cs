/*
 * Turns two locations on the walkable ground into the list of corners to walk through. Find runs
 * three steps in a fixed order: Search spreads from the start and leaves in _visits how each
 * triangle was entered, TraceCorridor follows those entries back from the goal to list the portals
 * between, and PullTaut keeps only the points where the way must bend. The steps pass their
 * results on through shared buffers, so an instance can serve one search at a time.
 */
namespace Platform.Navigation;

/// <summary>Searches the triangles with A*, then pulls the way through their portals taut. Its buffers are reused from search to search.</summary>
internal sealed class PathFinder(int triangleCount)
{
    /// <summary>
    /// Looked up by NavTriangle.Index, so every index must be below triangleCount. An entry counts
    /// only while its Search equals _search, which spares clearing the array; untouched entries
    /// hold 0 and the first search is number 1.
    /// </summary>
    private readonly Visit[] _visits = new Visit[triangleCount];
    private readonly PriorityQueue<NavTriangle, float> _frontier = new(256);
    private readonly List<Portal> _corridor = new(128);
    private int _search;

    /// <summary>Both ends must lie on one island.</summary>
    public void Find(NavLocation start, NavLocation goal, List<Vector3> corners)
    {
        Search(start, goal);
        TraceCorridor(goal);
        corners.Clear();
        corners.Add(start.Point);
        PullTaut(start.Point.XZ, start.Point.Y, corners);
        corners.Add(goal.Point);
    }

    private void Search(NavLocation start, NavLocation goal)
    {
        var target = goal.Point.XZ;
        _search++;
        _frontier.Clear();
        _visits[start.Triangle.Index] = new Visit { Search = _search, Point = start.Point.XZ };
        _frontier.Enqueue(start.Triangle, 0);
        while (_frontier.TryDequeue(out var triangle, out _) && triangle != goal.Triangle)
        {
            ref var here = ref _visits[triangle.Index];
            // A triangle reached again by a better way is queued twice; the older entry comes out
            // later and is dropped here.
            if (here.IsClosed)
            {
                continue;
            }

            here.IsClosed = true;
            foreach (var portal in triangle.Portals)
            {
                var point = Crossing(portal, here.Point, target);
                var cost = here.Cost + Vector2.Distance(here.Point, point);
                var estimate = cost + Vector2.Distance(point, target);
                ref var next = ref _visits[portal.Neighbour.Index];
                // Ways into one triangle may enter at different points, so they are compared by
                // cost plus the distance left. A closed triangle is not entered again, which also
                // keeps the start's From null, where TraceCorridor ends.
                if (next.Search == _search && (next.IsClosed || next.Estimate <= estimate))
                {
                    continue;
                }

                next = new Visit
                {
                    Search = _search,
                    From = triangle,
                    Through = portal,
                    Point = point,
                    Cost = cost,
                    Estimate = estimate,
                };
                _frontier.Enqueue(portal.Neighbour, estimate);
            }
        }
    }

    /// <summary>The point of a portal that makes the least detour, so that long thin triangles do not bend a straight way.</summary>
    private static Vector2 Crossing(Portal portal, Vector2 from, Vector2 target)
    {
        var near = MathF.Abs(Plan.Side(portal.Left, portal.Right, from));
        var far = MathF.Abs(Plan.Side(portal.Left, portal.Right, target));
        // The portal's length is a factor in both and cancels out: for ends on opposite sides, 2
        // and 6 put the crossing a quarter of the way along. If both are 0, the share of 0 avoids
        // dividing by zero.
        var share = near + far > 0 ? near / (near + far) : 0;
        return Plan.ClosestOnSegment(portal.Left, portal.Right, Vector2.Lerp(from, target, share));
    }

    private void TraceCorridor(NavLocation goal)
    {
        var target = goal.Point.XZ;
        _corridor.Clear();
        // The goal becomes a portal of no width, so that the funnel has to close on that very
        // point.
        _corridor.Add(new Portal(goal.Triangle, target, target));
        for (var visit = _visits[goal.Triangle.Index]; visit.From is not null; visit = _visits[visit.From.Index])
        {
            _corridor.Add(visit.Through);
        }

        _corridor.Reverse();
    }

    /// <summary>The funnel algorithm: narrows the view from the last corner portal by portal, and turns where one side crosses the other.</summary>
    private void PullTaut(Vector2 apex, float height, List<Vector3> corners)
    {
        var (left, right) = (apex, apex);
        var (leftIndex, rightIndex) = (0, 0);
        for (var index = 0; index < _corridor.Count; index++)
        {
            var portal = _corridor[index];
            // Both sides equal the apex only before the funnel opens, at the start or just after a
            // turn. Several portals may share that corner, and all are passed over until one is
            // clear of it.
            if (left == apex && right == apex && IsOn(portal, apex))
            {
                continue;
            }

            if (Plan.Side(apex, right, portal.Right) >= 0)
            {
                // The new right end lies beyond the left side, so the way must bend round the left
                // corner before it can go on.
                if (Plan.Side(apex, left, portal.Right) > 0)
                {
                    index = TurnAt(left, leftIndex);
                    continue;
                }

                (right, rightIndex) = (portal.Right, index);
            }

            if (Plan.Side(apex, left, portal.Left) <= 0)
            {
                if (Plan.Side(apex, right, portal.Left) < 0)
                {
                    index = TurnAt(right, rightIndex);
                    continue;
                }

                (left, leftIndex) = (portal.Left, index);
            }
        }

        int TurnAt(Vector2 corner, int cornerIndex)
        {
            corners.Add(corner.AtHeight(height));
            apex = left = right = corner;
            // The loop then adds one, so the scan resumes at the portal after the one that
            // supplied the corner and looks again at those beyond it.
            return leftIndex = rightIndex = cornerIndex;
        }
    }

    // Seen from a point on it, a portal has no left and right.
    private static bool IsOn(Portal portal, Vector2 point) =>
        Vector2.DistanceSquared(Plan.ClosestOnSegment(portal.Left, portal.Right, point), point) < 1e-6f;

    private struct Visit
    {
        public int Search;
        public bool IsClosed;
        public NavTriangle? From;
        public Portal Through;
        public Vector2 Point;
        public float Cost;
        public float Estimate;
    }
}
