using Game.Combat.Enemies;
using Game.Combat.Enemies.Groups;
using Game.Combat.Enemies.Spawning;
using Game.Foundation.Triggers;
using Game.Foundation.Vitality;

namespace Game.Missions.SpawnZones;

/// <summary>Sets a ring of bandits on the hero when he walks in, or on request, and counts their deaths.</summary>
public sealed class EnemySpawnZone(
    EntityTrigger trigger,
    BanditFactory banditFactory,
    EnemySpawnZoneConfig config,
    GroupAttackersBrain groupAttackersBrain,
    IEntity entity
) : IInitializable, IDisposable
{
    private const int FullTurnDegrees = 360;

    // Only the living: a dead one goes back to its pool and may soon be somebody else's enemy.
    private readonly List<IEntity> _enemies = [];
    private bool _spawned;
    private bool _manualSpawn;
    private EntityType _enemyType;

    public event Action<IReadOnlyList<IEntity>>? OnEnemiesSpawned;

    /// <summary>With the zone's own entity.</summary>
    public event Action<IEntity>? OnAllKilled;

    public event Action<IEnemy>? OnEnemyKilled;

    public int AliveCount => _enemies.Count;

    public void Initialize() => trigger.OnEnter += Enter;

    public void Dispose() => trigger.OnEnter -= Enter;

    /// <summary>The group brain is the whole city's, so its settings change for every group.</summary>
    public void Init(bool manualSpawn, EntityType enemyType, GroupBrainConfig groupBrainConfig)
    {
        _enemyType = enemyType;
        _manualSpawn = manualSpawn;
        groupAttackersBrain.Init(groupBrainConfig);
    }

    public void Spawn(IEntity targetToAttack)
    {
        var ring = new IEntity[config.EnemiesCount];
        for (var i = 0; i < ring.Length; i++)
        {
            var direction = Rotations.Yaw(Chance.Range(0, FullTurnDegrees)) * Vector3.Forward;
            var distance = Chance.Range(config.SpawnRadius / 2, config.SpawnRadius);
            ring[i] = banditFactory.Create(_enemyType, entity.Transform.ToWorldPoint(direction * distance));
            var enemy = ring[i].GetComponent<IEnemy>();
            enemy.OnDead += EnemyDied;
            enemy.Attack(targetToAttack);
            groupAttackersBrain.AddEnemy(ring[i]);
        }

        _enemies.AddRange(ring);
        OnEnemiesSpawned?.Invoke(ring);
    }

    /// <summary>Kills whoever is left; each death is counted as usual.</summary>
    public void Clear()
    {
        foreach (var enemy in _enemies.ToArray())
        {
            enemy.GetComponent<IHealth>().Kill();
        }
    }

    private void Enter(IEntity visitor)
    {
        if (
            !_manualSpawn
            && !_spawned
            && visitor.TryGetComponent<IEntityInfo>(out var info)
            && info.EntityType == EntityType.Octopus
        )
        {
            _spawned = true;
            Spawn(visitor);
        }
    }

    private void EnemyDied(IEntity dead)
    {
        var enemy = dead.GetComponent<IEnemy>();
        enemy.OnDead -= EnemyDied;
        _enemies.Remove(dead);
        OnEnemyKilled?.Invoke(enemy);
        if (_enemies.Count == 0)
        {
            OnAllKilled?.Invoke(entity);
        }
    }
}
