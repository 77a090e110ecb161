namespace Platform.Visuals;

/// <summary>What a face is painted with. A plain colour converts to matt paint.</summary>
public readonly record struct Paint(Color Color, float Glow = 0f, float Gloss = 0f)
{
    public static implicit operator Paint(Color color) => new(color);

    public static Paint Glowing(Color color) => new(color, Glow: 1f);

    public static Paint Glossy(Color color) => new(color, Gloss: 1f);
}
