namespace Game.Bosses.Behaviours.Handlers;

/// <summary>A behaviour's cooldown. One that was never reset has elapsed.</summary>
public sealed class IntervalHandler(IntervalConfig config)
{
    private float _lastExecution = float.NegativeInfinity;

    public bool IsElapsed => EnemyBehaviourHelper.TimeElapsed(_lastExecution, config.Value);

    public void Initialize()
    {
        if (config.SetOnStart)
        {
            Reset();
        }
    }

    public void Reset() => _lastExecution = GameTime.Now;
}

/// <param name="Value">Seconds between two starts.</param>
/// <param name="SetOnStart">Whether the first start has to wait as well.</param>
public sealed record IntervalConfig(float Value, bool SetOnStart = true);
