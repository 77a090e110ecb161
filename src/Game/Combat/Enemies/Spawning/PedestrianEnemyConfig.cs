namespace Game.Combat.Enemies.Spawning;

/// <summary>The battle that hurting a kind of walker starts.</summary>
public sealed record PedestrianEnemyConfig
{
    public bool CanActivate { get; init; }

    /// <summary>The attackers in one wave.</summary>
    public int EnemiesCount { get; init; }

    public int WavesCount { get; init; }

    /// <summary>The kinds that attackers are drawn from.</summary>
    public IReadOnlyList<EntityType> Entities { get; init; } = [];
}
