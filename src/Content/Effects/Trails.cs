using Platform.Particles;

namespace Content.Effects;

/// <summary>The streaks that fast things leave behind them.</summary>
internal static class Trails
{
    private static readonly Curve Teardrop = new(new(0f, 0.2f), new(0.2f, 1f), new(1f, 0f));

    /// <summary>Off until its time is set.</summary>
    public static TrailRenderer Tentacle() => Streak(Color.Hex(0x8FEBFF), width: 0.9f, seconds: 0f);

    /// <summary>Off until it is told to emit.</summary>
    public static TrailRenderer Weapon() => Limb(Color.White, width: 0.35f);

    /// <summary>Off until it is told to emit.</summary>
    public static TrailRenderer Limb(Color color, float width)
    {
        var trail = Streak(color, width, seconds: 0.22f);
        trail.IsEmitting = false;
        return trail;
    }

    public static TrailRenderer Grenade() => Streak(Color.Hex(0x9CFF57), width: 0.35f, seconds: 0.35f);

    public static TrailRenderer Streak(Color color, float width, float seconds) =>
        new()
        {
            Colors = new Gradient(color.Lighter(0.6f).WithAlpha(0.9f), color.WithAlpha(0.55f), color.WithAlpha(0f)),
            Width = width,
            WidthOverLength = Teardrop,
            Time = seconds,
            Glow = 0.25f,
        };
}
