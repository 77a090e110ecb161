using Platform.Cameras;

namespace Platform.Timeline;

/// <summary>Plays a timeline of clips in game time. Clips that overlap are evaluated in the order in which they began.</summary>
public sealed class Director(float duration, IEnumerable<TimelineClip> clips) : Component, IUpdate
{
    private readonly Queue<TimelineClip> _upcoming = new(clips.OrderBy(clip => clip.Start));
    private readonly List<TimelineClip> _running = [];

    public event Action<Director>? OnStopped;

    /// <summary>The brain that its shots take over until it stops.</summary>
    public CameraBrain? Brain { get; set; }

    public float Duration => duration;
    public float Time { get; private set; }
    public bool IsPlaying { get; private set; }

    /// <summary>A director plays once.</summary>
    public void Play()
    {
        IsPlaying = true;
        Evaluate();
    }

    public void Stop()
    {
        if (!IsPlaying)
        {
            return;
        }

        IsPlaying = false;
        if (Brain?.Override?.Transform.IsInside(Transform) == true)
        {
            Brain.Override = null;
        }

        OnStopped?.Invoke(this);
    }

    public void Update()
    {
        if (!IsPlaying)
        {
            return;
        }

        Time += GameTime.Delta;
        Evaluate();
        if (Time >= duration)
        {
            Stop();
        }
    }

    private void Evaluate()
    {
        while (_upcoming.TryPeek(out var next) && next.Start <= Time)
        {
            _running.Add(_upcoming.Dequeue());
            next.Enter(this);
        }

        for (var i = 0; i < _running.Count; i++)
        {
            _running[i].EvaluateAt(Time);
            if (_running[i].End <= Time)
            {
                _running.RemoveAt(i--);
            }
        }
    }
}
