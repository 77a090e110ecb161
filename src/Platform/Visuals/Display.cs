namespace Platform.Visuals;

/// <summary>The screen as the game sees it. The window keeps it up to date and draws by it.</summary>
public sealed class Display
{
    /// <summary>In pixels.</summary>
    public Vector2 Size { get; set; } = new(1280f, 720f);

    public int TargetFrameRate { get; set; } = 30;

    /// <summary>Pictures shown so far; none without a window.</summary>
    public long FramesDrawn { get; set; }
    public Atmosphere Atmosphere { get; set; } = new();
}
