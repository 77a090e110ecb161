namespace Platform.Maths;

/// <summary>A path through two or more knots, as straight lines or as a Catmull-Rom curve.</summary>
public sealed class Spline(IReadOnlyList<Vector3> knots, bool smooth = true)
{
    private readonly float _length = knots.Zip(knots.Skip(1), Vector3.Distance).Sum();

    /// <summary>The point a share of the way along it; longer stretches take longer.</summary>
    public Vector3 At(float share)
    {
        var remaining = Scalars.Clamp01(share) * _length;
        for (var i = 0; i < knots.Count - 1; i++)
        {
            var stretch = Vector3.Distance(knots[i], knots[i + 1]);
            if (remaining < stretch)
            {
                return AtKnot(i + remaining / stretch);
            }

            remaining -= stretch;
        }

        return knots[^1];
    }

    /// <summary>The point at a knot's index, or between two knots for a fraction.</summary>
    public Vector3 AtKnot(float index)
    {
        var first = (int)index;
        var t = index - first;
        var (a, b, c, d) = (Knot(first - 1), Knot(first), Knot(first + 1), Knot(first + 2));
        return smooth
            ? b + 0.5f * t * (c - a + t * (2f * a - 5f * b + 4f * c - d + t * (3f * (b - c) + d - a)))
            : Vector3.Lerp(b, c, t);
    }

    private Vector3 Knot(int index) => knots[Math.Clamp(index, 0, knots.Count - 1)];
}
