namespace Content.Models.Figures;

/// <summary>A cross-section of a lofted shape at height Y: half its width and depth, and how far forward its centre lies.</summary>
public readonly record struct Ring(float Y, float Width, float Depth, float Z = 0f)
{
    /// <summary>How much higher the front is than the centre (and the back lower).</summary>
    public float Tilt { get; init; }

    /// <summary>The colour from this ring on.</summary>
    public Paint? Paint { get; init; }

    public Ring(float y, float radius)
        : this(y, radius, radius) { }

    public Ring Grown(float margin) => this with { Width = Width + margin, Depth = Depth + margin };
}
