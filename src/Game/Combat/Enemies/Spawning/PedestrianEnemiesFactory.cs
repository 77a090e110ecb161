/*
 * Keeps a pool for each kind and fills them in Initialize. Create draws a kind and a place for
 * each attacker, sends him at the target and enters him in both the container and the life cycle
 * service. He leaves both through Forget, on his death or when Destroy sends him back early.
 */
using Game.Combat.Enemies.Presentation;
using Game.Combat.Hits;
using Game.Combat.LifeCycle;

namespace Game.Combat.Enemies.Spawning;

/// <summary>Spawns the attackers of a pedestrian battle in a ring, and keeps track of those that live.</summary>
public sealed class PedestrianEnemiesFactory(
    IReadOnlyList<EnemyKind> kinds,
    Scope instantiator,
    PedestrianEnemiesContainer container,
    IEntityLifeCycleService lifeCycle
) : IInitializable, IDisposable
{
    private const int InitialPoolSize = 10;

    /// <summary>
    /// Two entries with the same EntityType would throw here.
    /// </summary>
    private readonly Dictionary<EntityType, PedestrianEnemiesPool> _pools = kinds.ToDictionary(
        kind => kind.EntityType,
        kind => new PedestrianEnemiesPool(new EntityPolledFactory(instantiator, kind.Template))
    );

    public void Initialize()
    {
        lifeCycle.OnEntityKilled += Killed;
        foreach (var pool in _pools.Values)
        {
            pool.Fill(InitialPoolSize);
        }
    }

    public void Dispose() => lifeCycle.OnEntityKilled -= Killed;

    /// <summary>One wave. An attacker with no walkable ground near its place stays away.</summary>
    public void Create(PedestrianEnemyConfig config, IEntity target, Vector3 basePosition)
    {
        for (var i = 0; i < config.EnemiesCount; i++)
        {
            // The kind drawn must be one of those given to the constructor, or the lookup of its
            // pool throws.
            var type = Chance.Pick(config.Entities);
            if (SpawnRing.TryPick(basePosition, out var position))
            {
                SendToAttack(_pools[type].Spawn(position), target);
            }
        }
    }

    public void Destroy(IEntity entity)
    {
        // Despawning also cancels a return that the pool has pending after a death, so he does not
        // go back twice.
        _pools[entity.Kind].Despawn(entity);
        Forget(entity);
    }

    private void SendToAttack(IEntity entity, IEntity target)
    {
        var enemy = entity.GetComponent<IEnemy>();
        enemy.Attack(target);
        enemy.SetActiveAttacker(true);
        container.Add(entity);
        lifeCycle.AddEntity(entity);
        if (entity.TryGetComponent<IEnemyEquipment>(out var equipment))
        {
            equipment.SetActiveEquipment(Chance.Pick(equipment.AvailableEquipments), true);
        }
    }

    private void Killed(DamageData hit)
    {
        if (hit.Target is { } entity)
        {
            Forget(entity);
        }
    }

    private void Forget(IEntity entity)
    {
        // Remove is false for an entity that is not listed, so deaths of others and repeated calls
        // change nothing.
        if (container.Remove(entity))
        {
            lifeCycle.RemoveEntity(entity);
        }
    }
}
