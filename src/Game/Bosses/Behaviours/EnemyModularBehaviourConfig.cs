namespace Game.Bosses.Behaviours;

/// <summary>Settings that name the behaviour which they tune.</summary>
public interface IEnemyModularBehaviourConfig
{
    Type Implementation { get; }
}

/// <summary>
/// The settings of one behaviour; "$type" picks the kind in a boss's data, by the names in <c>BossBehaviourKinds</c>.
/// Times are seconds, distances metres.
/// </summary>
public abstract record EnemyModularBehaviourConfig : IEnemyModularBehaviourConfig
{
    /// <summary>A behaviour that is not enabled is built all the same, but never starts.</summary>
    public bool Enabled { get; init; } = true;

    public abstract Type Implementation { get; }
}
