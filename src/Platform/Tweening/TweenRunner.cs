namespace Platform.Tweening;

/// <summary>An engine's running tweens, advanced in the order in which they were made.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Advance(float gameSeconds)
    {
        _tweens.RemoveAll(static tween => !tween.IsActive || tween.IsNested);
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

    private static bool IsRunningFor(Tween tween, object owner) =>
        tween is { IsActive: true, IsNested: false } && tween.IsOwnedBy(owner);
}
