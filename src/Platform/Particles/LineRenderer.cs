/*
 * Keeps its own copy of the points last given to SetPositions and supplies them to Ribbon by
 * index; the passing of time changes nothing.
 */
namespace Platform.Particles;

/// <summary>A ribbon through given points of the world.</summary>
public sealed class LineRenderer : Ribbon
{
    private readonly List<Vector3> _points = [];

    private protected override int PointCount => _points.Count;

    public void SetPositions(params ReadOnlySpan<Vector3> points)
    {
        _points.Clear();
        _points.AddRange(points);
    }

    internal override void Advance(float seconds) { }

    /// <summary>
    /// Three points get the shares 0, 0.5 and 1; Max keeps a lone point from dividing by zero.
    /// </summary>
    private protected override (Vector3 Position, float Share) PointAt(int index) =>
        (_points[index], (float)index / Math.Max(1, _points.Count - 1));
}
