namespace Platform.Visuals;

/// <summary>The light and air of a scene.</summary>
public sealed record Atmosphere
{
    /// <summary>The direction in which the sun stands.</summary>
    public Vector3 ToSun { get; init; } = new Vector3(-0.46f, 0.57f, -0.68f).Normalized();

    public Color Sunlight { get; init; } = Color.Hex(0xFFE3B8);
    public Color Skylight { get; init; } = Color.Hex(0x8FB4E8);
    public Color Zenith { get; init; } = Color.Hex(0x4F8FE0);

    /// <summary>Also the colour of the fog.</summary>
    public Color Horizon { get; init; } = Color.Hex(0xFFD9B0);

    public bool HasFog { get; init; } = true;

    /// <summary>Metres at which the fog begins.</summary>
    public float FogStart { get; init; } = 220f;

    /// <summary>Metres at which it hides everything.</summary>
    public float FogEnd { get; init; } = 1900f;
}
