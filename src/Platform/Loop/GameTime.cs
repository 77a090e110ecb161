namespace Platform.Loop;

/// <summary>The current engine's clocks, in seconds.</summary>
public static class GameTime
{
    /// <summary>The game time of this frame and of its physics step; 0 while game time stands still.</summary>
    public static float Delta => Engine.Current.Time.Delta;

    /// <summary>Game time since the start.</summary>
    public static float Now => (float)Engine.Current.Time.Elapsed;

    /// <summary>Time since the start, whatever the time scale. Each frame adds <see cref="Engine.FrameSeconds"/>.</summary>
    public static float UnscaledNow => (float)((double)Frame / Engine.FramesPerSecond);

    public static long Frame => Engine.Current.Time.Frame;

    /// <summary>0 stops game time and physics from the next frame on, but not the interface.</summary>
    public static float Scale
    {
        get => Engine.Current.Time.Scale;
        set => Engine.Current.Time.Scale = value;
    }

    /// <summary>The device's date, which the player may set at will: for calendars and saved moments, never to time play.</summary>
    public static DateTime LocalNow => Engine.Current.Clock.GetLocalNow().DateTime;

    /// <inheritdoc cref="LocalNow"/>
    public static DateTime UtcNow => Engine.Current.Clock.GetUtcNow().UtcDateTime;
}

internal sealed class FrameTime
{
    public long Frame { get; private set; }
    public double Elapsed { get; private set; }
    public float Delta { get; private set; } = Engine.FrameSeconds;
    public float Scale { get; set; } = 1f;

    public void Advance()
    {
        Frame++;
        Delta = Engine.FrameSeconds * Scale;
        Elapsed += (double)Scale / Engine.FramesPerSecond;
    }
}
