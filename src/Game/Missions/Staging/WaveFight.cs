using Game.Combat.Enemies;
using Game.Combat.Enemies.Groups;
using Game.Combat.Enemies.Spawning;
using Game.Foundation.Space;
using Game.Foundation.Vitality;
using Game.Hero;

namespace Game.Missions.Staging;

/// <summary>The living enemies of the running mission, and the group brains that take their turns for them.</summary>
public sealed class WaveFight(
    IOctopusService octopusService,
    GroupAttackersBrain meleeBrain,
    GunGroupAttackersBrain gunBrain
)
{
    private readonly List<IEntity> _enemies = [];

    public IReadOnlyList<IEntity> Enemies => _enemies;
    public GroupBrain Gunmen => gunBrain;

    public void Init(GroupBrainConfig config)
    {
        meleeBrain.Init(config);
        gunBrain.Init(config);
    }

    /// <summary>The group that an enemy belongs to by his weapon.</summary>
    public GroupBrain BrainOf(IEntity enemy) => enemy.GetComponent<EnemyConfig>().IsGunman ? gunBrain : meleeBrain;

    /// <summary>Adds an enemy who faces the hero but does not attack yet.</summary>
    public IEntity Spawn(IEnemyFactory factory, EntityType kind, Vector3 point)
    {
        var entity = factory.Create(kind, point);
        entity.Transform.Forward = Vectors.FlatDirection(point, octopusService.Get().Transform.Position);
        entity.GetComponent<IEnemy>().OnDead += Forget;
        _enemies.Add(entity);
        return entity;
    }

    /// <summary>Adds one of each kind on a ring. One with no walkable ground near his place stays away.</summary>
    public List<IEntity> SpawnRing(IEnemyFactory factory, IEnumerable<EntityType> kinds, Vector3 centre, float radius)
    {
        List<IEntity> spawned = [];
        foreach (var kind in kinds)
        {
            if (
                NavmeshHelper.TryFindClosestPointOnNavmesh(
                    PointsCalculator.RandomAroundPoint(centre, radius),
                    out var point
                )
            )
            {
                spawned.Add(Spawn(factory, kind, point));
            }
        }

        return spawned;
    }

    /// <param name="atOnce">Whether he attacks without waiting for his group to give him a turn.</param>
    public void SetOnHero(IEntity entity, GroupBrain? group, bool atOnce)
    {
        var enemy = entity.GetComponent<IEnemy>();
        enemy.Attack(octopusService.Get());
        group?.AddEnemy(entity);
        if (atOnce)
        {
            enemy.SetActiveAttacker(true);
        }
    }

    /// <summary>Until all are dead, however they die.</summary>
    public Wait Won(CancellationToken token) => Wait.Until(() => _enemies.Count == 0, token);

    /// <summary>Kills those who are left.</summary>
    public void Clear()
    {
        while (_enemies is [.., var survivor])
        {
            Forget(survivor);
            survivor.GetComponent<IHealth>().Kill();
        }

        meleeBrain.Clear();
        gunBrain.Clear();
    }

    private void Forget(IEntity entity)
    {
        entity.GetComponent<IEnemy>().OnDead -= Forget;
        _enemies.Remove(entity);
    }
}
