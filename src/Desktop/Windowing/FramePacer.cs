namespace Desktop.Windowing;

/// <summary>Turns real time into a number of fixed frames to run before the next picture.</summary>
internal sealed class FramePacer
{
    /// <summary>A machine too slow for more sees the game slow down, rather than fall ever further behind.</summary>
    private const int MostFramesPerPicture = 5;

    /// <summary>A gap this close to whole frames counts as just that, or a 60 Hz screen would get 0 and 2 by turns.</summary>
    private const double Jitter = 0.06;

    private double _owed;

    /// <summary>Adds the time since the last call, and takes out the frames that are due.</summary>
    public int Advance(TimeSpan elapsed)
    {
        var frames = elapsed.TotalSeconds * Engine.FramesPerSecond;
        var whole = Math.Round(frames);
        _owed += whole > 0d && Math.Abs(frames - whole) < Jitter ? whole : frames;
        var due = Math.Floor(_owed);
        _owed -= due;
        return (int)Math.Min(due, MostFramesPerPicture);
    }
}
