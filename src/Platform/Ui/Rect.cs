namespace Platform.Ui;

/// <summary>An upright rectangle from its bottom left corner to its top right.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2f;

    /// <summary>The point at shares of its width and height.</summary>
    public Vector2 PointAt(Vector2 shares) => Min + Size * shares;

    public bool Contains(Vector2 point) => point == Vector2.Clamp(point, Min, Max);

    public bool Overlaps(Rect other) => Vector2.LessThanAll(Min, other.Max) && Vector2.LessThanAll(other.Min, Max);
}
