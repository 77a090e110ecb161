namespace Platform.Tweening;

/// <summary>
/// An engine's running tweens, advanced in the order in which they were made, and the owner of the ended ones that wait
/// to be used again, so that starting a tween in play allocates nothing.
/// </summary>
internal sealed class TweenRunner
{
    // The calls after a delay that are ready from the start: the commonest tween of all, one or two for each blow of a
    // fight, so that the busiest fight does not make them in the middle of it.
    private const int ReadyCalls = 128;

    private readonly List<Tween> _tweens = new(2 * ReadyCalls);

    // A tween that has ended sits out one more advance before it is used again, so that every wait on it, in whatever
    // phase of the frame, has seen it over.
    private readonly List<Tween> _ended = new(2 * ReadyCalls);
    private readonly Dictionary<Type, Stack<Tween>> _spare = [];

    public TweenRunner()
    {
        // What Tweens.After starts.
        KeepRoom(ValueTween<int, int>.Make, ReadyCalls);
    }

    /// <summary>Makes <paramref name="count"/> more tweens of a kind ready to be started.</summary>
    public void KeepRoom<T>(Func<T> create, int count)
        where T : Tween
    {
        var spare = SpareOf(typeof(T));
        for (var i = 0; i < count; i++)
        {
            spare.Push(create());
        }
    }

    /// <summary>A fresh tween of this kind, running from now.</summary>
    public T Start<T>(Func<T> create, Ease ease)
        where T : Tween
    {
        var tween = _spare.TryGetValue(typeof(T), out var spare) && spare.TryPop(out var kept) ? (T)kept : create();
        tween.Renew(ease);
        _tweens.Add(tween);
        return tween;
    }

    public void Advance(float gameSeconds)
    {
        foreach (var tween in _ended)
        {
            Recycle(tween);
        }

        _ended.Clear();
        var running = 0;
        for (var i = 0; i < _tweens.Count; i++)
        {
            var tween = _tweens[i];
            if (tween.IsNested)
            {
                // Its sequence drives it from now on, and gives it back with itself.
                continue;
            }

            if (tween.IsActive)
            {
                _tweens[running++] = tween;
            }
            else if (!tween.IsKept)
            {
                _ended.Add(tween);
            }
        }

        _tweens.RemoveRange(running, _tweens.Count - running);
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            try
            {
                _tweens[i].Advance(gameSeconds);
            }
            catch (Exception error)
            {
                Log.Error("A tween failed", error);
                Log.Guard(_tweens[i], static tween => tween.Kill());
            }
        }
    }

    public void Kill(object owner, bool complete)
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (IsRunningFor(_tweens[i], owner))
            {
                _tweens[i].Kill(complete);
            }
        }
    }

    public bool IsRunning(object owner)
    {
        foreach (var tween in _tweens)
        {
            if (IsRunningFor(tween, owner))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Takes back a tween that has ended, with the parts it drove, to be started again.</summary>
    internal void Recycle(Tween tween)
    {
        tween.LetGo(this);
        SpareOf(tween.GetType()).Push(tween);
    }

    private static bool IsRunningFor(Tween tween, object owner) =>
        tween is { IsActive: true, IsNested: false } && tween.IsOwnedBy(owner);

    private Stack<Tween> SpareOf(Type type)
    {
        if (!_spare.TryGetValue(type, out var spare))
        {
            _spare.Add(type, spare = new Stack<Tween>());
        }

        return spare;
    }
}
