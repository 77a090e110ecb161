using Game.Bosses.Brain;
using Game.Combat.Enemies.Spawning;

namespace Game.Bosses.Spawning;

/// <summary>Hands out bosses by kind. Each is built when it is first needed, and kept for its next fight.</summary>
public sealed class BigBossFactory(IReadOnlyList<EnemyKind> bosses, Scope instantiator) : IEnemyFactory
{
    private readonly Dictionary<EntityType, BigBossPool> _bigBossPools = bosses.ToDictionary(
        kind => kind.EntityType,
        kind => new BigBossPool(new EntityPolledFactory(instantiator, kind.Template))
    );

    public IEntity Create(EntityType type, Vector3 position) => _bigBossPools[type].Spawn(position);

    public void Destroy(IEntity boss)
    {
        boss.GetComponent<BigBossBrain>().Clear();
        _bigBossPools[boss.Kind].Despawn(boss);
    }
}

/// <summary>The bosses of one kind.</summary>
public sealed class BigBossPool(EntityPolledFactory factory) : EnemyPool(factory);
