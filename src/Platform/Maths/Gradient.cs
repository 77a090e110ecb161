namespace Platform.Maths;

/// <summary>Colours at even steps from 0 to 1, blended in between. A plain colour converts to one.</summary>
public sealed class Gradient(params Color[] colors)
{
    public static implicit operator Gradient(Color color) => new(color);

    /// <summary>From a colour to the same colour unseen.</summary>
    public static Gradient Fading(Color color) => new(color, color.WithAlpha(0f));

    public Color Evaluate(float share)
    {
        var place = Scalars.Clamp01(share) * (colors.Length - 1);
        var index = (int)place;
        return Color.Lerp(colors[index], colors[Math.Min(index + 1, colors.Length - 1)], place - index);
    }
}
