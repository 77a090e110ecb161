using Platform.Tweening;

namespace Platform.Ui;

/// <summary>A sprite tinted by a colour, or without a sprite a plain rectangle of that colour.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Whether the sprite keeps its proportions inside the rectangle rather than filling it.</summary>
    public bool KeepsAspect { get; init; }

    public FillMethod FillMethod { get; init; }

    /// <summary>The share that is drawn, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = Scalars.Clamp01(value);
    } = 1f;

    public Tween TweenFill(float to, float duration) =>
        Tweens
            .To(this, static image => image.FillAmount, static (image, value) => image.FillAmount = value, to, duration)
            .SetTarget(this);
}

public enum FillMethod
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}
