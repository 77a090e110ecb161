namespace Platform.Navigation;

/// <summary>
/// The foot of an obstacle seen from above: a rectangle about its centre, <paramref name="Along"/> its length, with its
/// half width and half length in <paramref name="Half"/>. Points are (x, z).
/// </summary>
internal readonly record struct Footprint(Vector2 Centre, Vector2 Along, Vector2 Half)
{
    /// <summary>Metres outside the rectangle of the points by which a way round it passes.</summary>
    private const float Clearance = 0.1f;

    private Vector2 Across => new(Along.Y, -Along.X);

    public bool Contains(Vector2 point)
    {
        var local = Local(point);
        return MathF.Abs(local.X) < Half.X && MathF.Abs(local.Y) < Half.Y;
    }

    /// <summary>Whether the straight way between two points passes through it.</summary>
    public bool Crosses(Vector2 from, Vector2 to)
    {
        var (start, way) = (Local(from), Local(to) - Local(from));
        var (enter, leave) = (0f, 1f);
        return Clip(start.X, way.X, Half.X, ref enter, ref leave) && Clip(start.Y, way.Y, Half.Y, ref enter, ref leave);
    }

    /// <summary>The point itself when outside, else the nearest point just outside.</summary>
    public Vector2 Outside(Vector2 point)
    {
        var local = Local(point);
        var (x, y) = (Half.X - MathF.Abs(local.X), Half.Y - MathF.Abs(local.Y));
        if (x <= 0f || y <= 0f)
        {
            return point;
        }

        return x < y
            ? World(local with { X = MathF.CopySign(Half.X + Clearance, local.X) })
            : World(local with { Y = MathF.CopySign(Half.Y + Clearance, local.Y) });
    }

    /// <summary>Where a step from outside ends: at its aim, or at the side that it would have gone in by.</summary>
    public Vector2 Stop(Vector2 from, Vector2 to)
    {
        var (start, end) = (Local(from), Local(to));
        if (!Contains(to) || Contains(from))
        {
            return to;
        }

        return MathF.Abs(start.X) >= Half.X
            ? World(end with { X = MathF.CopySign(Half.X, start.X) })
            : World(end with { Y = MathF.CopySign(Half.Y, start.Y) });
    }

    /// <summary>
    /// The next of its corners on the shortest way round it from one point outside to another; a corner that the point has
    /// all but reached is behind it.
    /// </summary>
    public Vector2 WayRound(Vector2 from, Vector2 to)
    {
        var (best, shortest) = (to, float.PositiveInfinity);
        for (var first = 0; first < 4; first++)
        {
            var corner = Corner(first);
            if (Vector2.DistanceSquared(from, corner) < Clearance * Clearance || Crosses(from, corner))
            {
                continue;
            }

            var start = Vector2.Distance(from, corner);
            var length = MathF.Min(
                Onwards(corner, corner, to),
                MathF.Min(Onwards(corner, Corner(first + 1), to), Onwards(corner, Corner(first + 3), to))
            );
            if (start + length < shortest)
            {
                (best, shortest) = (corner, start + length);
            }
        }

        return best;
    }

    /// <summary>The length from one corner along a side to the next and on to the aim, if that last stretch is clear.</summary>
    private float Onwards(Vector2 corner, Vector2 last, Vector2 to) =>
        Crosses(last, to) ? float.PositiveInfinity : Vector2.Distance(corner, last) + Vector2.Distance(last, to);

    /// <summary>The corners just outside it, in turn round it.</summary>
    private Vector2 Corner(int index) =>
        World(
            new Vector2(
                index % 4 is 1 or 2 ? Half.X + Clearance : -Half.X - Clearance,
                index % 4 >= 2 ? Half.Y + Clearance : -Half.Y - Clearance
            )
        );

    private Vector2 Local(Vector2 point)
    {
        var offset = point - Centre;
        return new(Vector2.Dot(offset, Across), Vector2.Dot(offset, Along));
    }

    private Vector2 World(Vector2 local) => Centre + Across * local.X + Along * local.Y;

    /// <summary>Narrows the stretch of a way that lies between two sides.</summary>
    private static bool Clip(float start, float way, float half, ref float enter, ref float leave)
    {
        if (MathF.Abs(way) < 1e-6f)
        {
            return MathF.Abs(start) < half;
        }

        var (near, far) = ((-half - start) / way, (half - start) / way);
        if (near > far)
        {
            (near, far) = (far, near);
        }

        (enter, leave) = (MathF.Max(enter, near), MathF.Min(leave, far));
        return enter < leave;
    }
}
