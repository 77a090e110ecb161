namespace Platform.Particles;

/// <summary>A band through a row of points that always turns its face to the viewer.</summary>
public abstract class Ribbon : Effect
{
    /// <summary>Metres.</summary>
    public float Width { get; set; } = 0.2f;

    /// <summary>Multiplies the width from the head (0) to the tail (1).</summary>
    public Curve? WidthOverLength { get; init; }

    /// <summary>From the head to the tail.</summary>
    public Gradient Colors { get; set; } = Color.White;

    /// <summary>From 0 (paint) to 1 (pure light).</summary>
    public float Glow { get; init; }

    private protected abstract int PointCount { get; }

    internal sealed override void Draw(EffectGeometry geometry)
    {
        var (lastLeft, lastRight) = (default(EffectVertex), default(EffectVertex));
        for (var i = 0; i < PointCount; i++)
        {
            var (point, share) = PointAt(i);
            var course = PointAt(Math.Min(i + 1, PointCount - 1)).Position - PointAt(Math.Max(i - 1, 0)).Position;
            var side = Vector3.Cross(course, geometry.Eye - point).Normalized();
            side *= Width * (WidthOverLength?.Evaluate(share) ?? 1f) / 2f;
            var color = EffectGeometry.Premultiply(Colors.Evaluate(share), Glow);
            var (left, right) = (new EffectVertex(point - side, color), new EffectVertex(point + side, color));
            if (i > 0)
            {
                geometry.AddSeeThrough(lastLeft, lastRight, left, left, lastRight, right);
            }
            (lastLeft, lastRight) = (left, right);
        }
    }

    /// <summary>A point, counted from the head, and its share of the way to the tail.</summary>
    private protected abstract (Vector3 Position, float Share) PointAt(int index);
}
