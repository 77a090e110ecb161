namespace Platform.Ui.Shapes;

/// <summary>
/// A flat outline given by its signed distance (negative inside), so that it stays sharp at any size.
/// As on paper, y runs down and angles run clockwise from the top, in degrees.
/// </summary>
public sealed class Shape(Func<Vector2, float> distance)
{
    private const int CurveSteps = 16;

    public float DistanceTo(Vector2 point) => distance(point);

    public static Shape operator +(Shape a, Shape b) => new(p => MathF.Min(a.DistanceTo(p), b.DistanceTo(p)));

    public static Shape operator -(Shape a, Shape b) => new(p => MathF.Max(a.DistanceTo(p), -b.DistanceTo(p)));

    public static Shape operator &(Shape a, Shape b) => new(p => MathF.Max(a.DistanceTo(p), b.DistanceTo(p)));

    public static Shape Circle(float x, float y, float radius) =>
        new(p => Vector2.Distance(p, new Vector2(x, y)) - radius);

    public static Shape Ellipse(float x, float y, float radiusX, float radiusY) =>
        new(p =>
            (((p - new Vector2(x, y)) / new Vector2(radiusX, radiusY)).Length() - 1) * MathF.Min(radiusX, radiusY)
        );

    public static Shape Box(float left, float top, float right, float bottom, float radius = 0)
    {
        var centre = new Vector2(left + right, top + bottom) / 2;
        var halfSize = new Vector2(right - left, bottom - top) / 2;
        return new Shape(p =>
        {
            var corner = Vector2.Abs(p - centre) - halfSize + new Vector2(radius);
            return Vector2.Max(corner, Vector2.Zero).Length() + MathF.Min(MathF.Max(corner.X, corner.Y), 0) - radius;
        });
    }

    /// <summary>A round-ended stroke through points given as x, y, x, y...</summary>
    public static Shape Line(float width, params float[] coordinates) => Tapered(width, width, Points(coordinates));

    /// <summary>A tapering stroke along the cubic Bézier curve of four points given as x, y, x, y...</summary>
    public static Shape Bezier(float startWidth, float endWidth, params float[] coordinates)
    {
        var p = Points(coordinates);
        return Tapered(startWidth, endWidth, Sample(At));

        Vector2 At(float t)
        {
            var middle = Vector2.Lerp(p[1], p[2], t);
            var first = Vector2.Lerp(Vector2.Lerp(p[0], p[1], t), middle, t);
            return Vector2.Lerp(first, Vector2.Lerp(middle, Vector2.Lerp(p[2], p[3], t), t), t);
        }
    }

    public static Shape Arc(float x, float y, float radius, float width, float from, float to) =>
        Tapered(width, width, Sample(t => new Vector2(x, y) + Heading(float.Lerp(from, to, t)) * radius));

    /// <summary>A filled outline through corners given as x, y, x, y...</summary>
    public static Shape Polygon(params float[] coordinates) => Filled(Points(coordinates));

    public static Shape Star(float x, float y, float outer, float inner, int tips) =>
        Filled([
            .. Enumerable
                .Range(0, tips * 2)
                .Select(i => new Vector2(x, y) + Heading(180f * i / tips) * (i % 2 == 0 ? outer : inner)),
        ]);

    /// <summary>Thickens the shape all round, which also rounds its corners.</summary>
    public Shape Grow(float amount) => new(p => distance(p) - amount);

    /// <summary>Keeps only a band along the edge.</summary>
    public Shape Stroke(float width) => new(p => MathF.Abs(distance(p)) - width / 2);

    public Shape Move(float x, float y) => new(p => distance(p - new Vector2(x, y)));

    public Shape Scale(float factor, float x, float y) =>
        new(p => distance((p - new Vector2(x, y)) / factor + new Vector2(x, y)) * factor);

    public Shape Rotate(float degrees, float x, float y)
    {
        var back = Matrix3x2.CreateRotation(float.DegreesToRadians(-degrees), new Vector2(x, y));
        return new Shape(p => distance(Vector2.Transform(p, back)));
    }

    /// <summary>The shape together with its reflection in the upright line at <paramref name="x"/>.</summary>
    public Shape Mirrored(float x) => this + new Shape(p => distance(new Vector2(2 * x - p.X, p.Y)));

    /// <summary>Copies of the shape spread evenly round a point.</summary>
    public Shape Around(int copies, float x, float y) =>
        Enumerable.Range(0, copies).Select(i => Rotate(360f * i / copies, x, y)).Aggregate((a, b) => a + b);

    private static Vector2 Heading(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(sin, -cos);
    }

    private static Vector2[] Points(float[] coordinates) =>
        [.. coordinates.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))];

    private static Vector2[] Sample(Func<float, Vector2> path) =>
        [.. Enumerable.Range(0, CurveSteps + 1).Select(i => path((float)i / CurveSteps))];

    private static Shape Tapered(float startWidth, float endWidth, Vector2[] points) =>
        new(p =>
        {
            var nearest = float.MaxValue;
            for (var i = 1; i < points.Length; i++)
            {
                var gap = DistanceToSegment(p, points[i - 1], points[i], out var along);
                var width = float.Lerp(startWidth, endWidth, (i - 1 + along) / (points.Length - 1));
                nearest = MathF.Min(nearest, gap - width / 2);
            }
            return nearest;
        });

    private static Shape Filled(Vector2[] corners) =>
        new(p =>
        {
            var nearest = float.MaxValue;
            var inside = false;
            var a = corners[^1];
            foreach (var b in corners)
            {
                nearest = MathF.Min(nearest, DistanceToSegment(p, a, b, out _));
                inside ^= a.Y > p.Y != b.Y > p.Y && p.X < float.Lerp(a.X, b.X, (p.Y - a.Y) / (b.Y - a.Y));
                a = b;
            }
            return inside ? -nearest : nearest;
        });

    private static float DistanceToSegment(Vector2 point, Vector2 a, Vector2 b, out float along)
    {
        along = Math.Clamp(Vector2.Dot(point - a, b - a) / Vector2.DistanceSquared(a, b), 0, 1);
        return Vector2.Distance(point, Vector2.Lerp(a, b, along));
    }
}
