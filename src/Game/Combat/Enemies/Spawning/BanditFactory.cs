namespace Game.Combat.Enemies.Spawning;

/// <summary>Spawns the missions' bandits and grannies.</summary>
public sealed class BanditFactory(IReadOnlyList<EnemyKind> bandits, Scope instantiator) : IEnemyFactory
{
    private readonly Dictionary<EntityType, BanditPool> _banditPools = bandits.ToDictionary(
        kind => kind.EntityType,
        kind => new BanditPool(new EntityPolledFactory(instantiator, kind.Template))
    );

    public IEntity Create(EntityType type, Vector3 position) => _banditPools[type].Spawn(position);

    /// <summary>Destroys the bandits of a kind that are not in play.</summary>
    public void Clear(EntityType type) => _banditPools[type].Clear();
}
