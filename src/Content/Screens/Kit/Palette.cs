namespace Content.Screens.Kit;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    /// <summary>Outlines and shadows.</summary>
    public static readonly Color Ink = Color.Hex(0x0D1226);

    /// <summary>Panels.</summary>
    public static readonly Color Navy = Color.Hex(0x1B2440);

    /// <summary>Rows and tiles that lie on a panel.</summary>
    public static readonly Color Slate = Color.Hex(0x2E3C68);

    /// <summary>Secondary text and things that are switched off.</summary>
    public static readonly Color Mist = Color.Hex(0xA4B3DA);

    /// <summary>Rewards.</summary>
    public static readonly Color Gold = Color.Hex(0xFFCF32);

    /// <summary>Things to claim.</summary>
    public static readonly Color Green = Color.Hex(0x46C853);

    /// <summary>Danger.</summary>
    public static readonly Color Red = Color.Hex(0xF04A4A);

    public static readonly Color Orange = Color.Hex(0xFF9230);
    public static readonly Color Blue = Color.Hex(0x3D97F2);
    public static readonly Color Teal = Color.Hex(0x2FD6C3);

    /// <summary>Whatever is paid for with an advert.</summary>
    public static readonly Color Violet = Color.Hex(0x9B62F2);

    /// <summary>The veil behind a window.</summary>
    public static readonly Color Veil = Ink.WithAlpha(0.72f);
}
