namespace Platform.Tweening;

/// <summary>
/// A change spread over time. It runs from the moment it is made, reads its start value when it first moves, and is
/// killed by finishing, by <see cref="Kill"/> or by the destruction of its target. Await it with <see cref="Wait.For"/>.
/// Once it has ended the engine uses it again for another tween, so whoever keeps one beyond its end keeps it with
/// <see cref="Keep"/>.
/// </summary>
public abstract class Tween : IPending
{
    public const int Forever = -1;

    private Action? _onUpdate;
    private Action? _onComplete;
    private Action? _onKill;
    private ISceneNode? _target;
    private LoopType _loopType;
    private int _loops = 1;
    private int _cycle;
    private float _elapsed;
    private bool _hasBegun;
    private bool _hasCompleted;

    private protected Tween() { }

    public bool IsActive { get; private set; }

    /// <summary>The length of one loop, in seconds.</summary>
    public abstract float Duration { get; }

    bool IPending.IsDone => !IsActive;

    internal object? Tag { get; private set; }

    /// <summary>Whether it stays out of the runner's reuse, having been kept.</summary>
    internal bool IsKept { get; private set; }

    /// <summary>Whether a sequence drives it instead of the frame loop.</summary>
    internal bool IsNested { get; set; }

    internal float TotalDuration => _loops == Forever ? float.PositiveInfinity : Duration * _loops;

    private Ease Ease { get; set; }

    /// <summary>Out-quad unless set; linear for a sequence.</summary>
    public Tween SetEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween SetLoops(int loops, LoopType type = LoopType.Restart)
    {
        (_loops, _loopType) = (loops, type);
        return this;
    }

    /// <summary>Names its owner, for <see cref="Tweens.Kill"/>.</summary>
    public Tween SetTag(object tag)
    {
        Tag = tag;
        return this;
    }

    /// <summary>It dies when this object is destroyed.</summary>
    public Tween SetTarget(ISceneNode target)
    {
        _target = target;
        return this;
    }

    public Tween OnUpdate(Action callback)
    {
        _onUpdate += callback;
        return this;
    }

    public Tween OnComplete(Action callback)
    {
        _onComplete += callback;
        return this;
    }

    /// <summary>Called however it ends, after the completion callback if it finished.</summary>
    public Tween OnKill(Action callback)
    {
        _onKill += callback;
        return this;
    }

    /// <summary>
    /// Keeps it from being used again once it has ended, for an owner that holds on to it and may kill it or ask
    /// after it later.
    /// </summary>
    public Tween Keep()
    {
        IsKept = true;
        return this;
    }

    /// <summary>Ends it where it is, or at its end with <paramref name="complete"/>. Nothing happens to a dead tween.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && _loops != Forever)
        {
            Seek(TotalDuration);
        }

        if (IsActive)
        {
            IsActive = false;
            Release();
        }
    }

    internal bool IsOwnedBy(object owner) => Tag == owner || _target == owner;

    internal void Advance(float seconds)
    {
        if (seconds > 0f)
        {
            // The nudge ends a tween of whole frames on its last frame, which rounding would otherwise miss.
            _elapsed += seconds;
            Seek(_elapsed + 1e-5f >= TotalDuration ? TotalDuration : _elapsed);
        }
    }

    internal void Seek(float time)
    {
        if (_target is { Transform.Exists: false })
        {
            Kill();
        }

        if (!IsActive)
        {
            return;
        }

        if (!_hasBegun)
        {
            _hasBegun = true;
            Begin();
        }

        var isAtEnd = time >= TotalDuration || Duration <= 0f;
        var cycles = isAtEnd ? Math.Max(_loops, 1) : time / Duration;
        var cycle = isAtEnd ? (int)cycles - 1 : (int)cycles;
        if (cycle != _cycle)
        {
            TurnOver(cycle);
        }

        Apply(Ease.Apply(IsBackwards(cycle) ? 1f - (cycles - cycle) : cycles - cycle));
        _onUpdate?.Invoke();
        if (isAtEnd && IsActive && !_hasCompleted)
        {
            Complete();
        }

        _hasCompleted = isAtEnd;
    }

    /// <summary>Takes it back to its start, for the next loop of its sequence.</summary>
    internal void Rewind()
    {
        (_hasCompleted, _cycle) = (false, 0);
        if (_hasBegun && IsActive)
        {
            Restart();
        }
    }

    /// <summary>Makes it new and running, with nothing of what it was before.</summary>
    internal void Renew(Ease ease)
    {
        (_onUpdate, _onComplete, _onKill, _target, Tag) = (null, null, null, null, null);
        (_loopType, _loops, _cycle, _elapsed) = (LoopType.Restart, 1, 0, 0f);
        (_hasBegun, _hasCompleted, IsKept, IsNested, IsActive) = (false, false, false, false, true);
        Ease = ease;
    }

    /// <summary>Lets go of what it moved and called, as it goes back to the runner.</summary>
    internal void LetGo(TweenRunner runner)
    {
        (_onUpdate, _onComplete, _onKill, _target, Tag) = (null, null, null, null, null);
        Clear(runner);
    }

    private protected virtual void Begin() { }

    private protected virtual void Clear(TweenRunner runner) { }

    private protected abstract void Apply(float progress);

    private protected virtual void Restart() => Apply(0f);

    private protected virtual void Release() => _onKill?.Invoke();

    private bool IsBackwards(int cycle) => _loopType == LoopType.Yoyo && cycle % 2 == 1;

    private void TurnOver(int nextCycle)
    {
        Apply(IsBackwards(_cycle) ? 0f : 1f);
        if (_loopType == LoopType.Restart)
        {
            Restart();
        }

        _cycle = nextCycle;
    }

    // It is dead before its callback runs, which may then kill by tag, or start another, without meeting it again.
    private void Complete()
    {
        _hasCompleted = true;
        IsActive = IsNested;
        _onComplete?.Invoke();
        if (!IsNested)
        {
            Release();
        }
    }
}

public enum LoopType
{
    Restart,
    Yoyo,
}
