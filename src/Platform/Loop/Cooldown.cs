namespace Platform.Loop;

/// <summary>A span of game time that must pass before something can happen again. It starts out ready.</summary>
public sealed class Cooldown(float seconds)
{
    private float _readyAt = float.NegativeInfinity;

    public bool IsReady => GameTime.Now >= _readyAt;

    /// <summary>From 0 just after a restart to 1 when ready.</summary>
    public float Progress => IsReady ? 1f : 1f - (_readyAt - GameTime.Now) / seconds;

    public void Restart() => _readyAt = GameTime.Now + seconds;

    /// <summary>Restarts it if it is ready, and says whether it was.</summary>
    public bool TryUse()
    {
        if (!IsReady)
        {
            return false;
        }

        Restart();
        return true;
    }
}
