using Platform.Tweening;

namespace Platform.Ui;

/// <summary>Something drawn in a rectangle, behind the rectangle's children.</summary>
public abstract class Graphic : Widget
{
    public Color Color { get; set; } = Color.White;

    public Tween TweenColor(Color to, float duration) =>
        Tweens
            .To(this, static graphic => graphic.Color, static (graphic, value) => graphic.Color = value, to, duration)
            .SetTarget(this);
}
