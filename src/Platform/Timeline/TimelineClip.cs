namespace Platform.Timeline;

/// <summary>Something that happens during a stretch of a timeline, given in seconds.</summary>
public abstract class TimelineClip(float start, float duration)
{
    public float Start => start;
    public float End => start + duration;

    /// <summary>Seconds over which its weight rises from 0 to 1.</summary>
    public float BlendIn { get; init; }

    /// <summary>Seconds over which its weight falls back to 0.</summary>
    public float BlendOut { get; init; }

    internal void EvaluateAt(float time)
    {
        time = MathF.Min(time, End);
        var rise = BlendIn > 0f ? (time - Start) / BlendIn : 1f;
        var fall = BlendOut > 0f ? (End - time) / BlendOut : 1f;
        Evaluate(duration > 0f ? (time - Start) / duration : 1f, Scalars.SmoothStep(MathF.Min(rise, fall)));
    }

    protected internal virtual void Enter(Director director) { }

    /// <summary>Called every frame while it plays, the last time with a progress of exactly 1.</summary>
    protected virtual void Evaluate(float progress, float weight) { }
}

/// <summary>Does something once, at a moment.</summary>
public sealed class CueClip(float at, Action action) : TimelineClip(at, 0f)
{
    protected internal override void Enter(Director director) => action();
}
