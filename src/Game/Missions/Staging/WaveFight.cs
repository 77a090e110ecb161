using Game.Combat.Enemies;
using Game.Combat.Enemies.Groups;
using Game.Combat.Enemies.Spawning;
using Game.Foundation.Space;
using Game.Foundation.Vitality;
using Game.Hero;

namespace Game.Missions.Staging;

/// <summary>
/// The living enemies of one run of a mission, and the city's group brains that take their turns for them. Each run has
/// its own, so that clearing it kills and lets go of that run's enemies only.
/// </summary>
public sealed class WaveFight(
    IOctopusService octopusService,
    GroupAttackersBrain meleeBrain,
    GunGroupAttackersBrain gunBrain
)
{
    private const int RingTries = 12;

    /// <summary>How far from his place on the ring the ground under a bandit may lie, in metres.</summary>
    private const float OffRingTolerance = 1f;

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

    /// <summary>Adds one of each kind on a ring, each where the ring crosses walkable ground, else on the nearest ground.</summary>
    public List<IEntity> SpawnRing(IEnemyFactory factory, IEnumerable<EntityType> kinds, Vector3 centre, float radius)
    {
        List<IEntity> spawned = [];
        foreach (var kind in kinds)
        {
            spawned.Add(Spawn(factory, kind, GroundOnRing(centre, radius)));
        }

        return spawned;
    }

    /// <summary>
    /// Whether a party of <paramref name="size"/> may join those still fighting without more than
    /// <paramref name="mostAtOnce"/> standing against the hero together; a party always may once nobody is left.
    /// </summary>
    public bool HasRoomFor(int size, int mostAtOnce) => _enemies.Count == 0 || _enemies.Count + size <= mostAtOnce;

    /// <summary>Until a party of <paramref name="size"/> has room beside those still fighting.</summary>
    public Wait RoomFor(int size, int mostAtOnce, CancellationToken token) =>
        Wait.Until(() => HasRoomFor(size, mostAtOnce), token);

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

    /// <summary>Until all are dead, however they die. A wave that brought nobody is a fault of its data, never a win.</summary>
    public Wait Won(CancellationToken token) =>
        _enemies.Count > 0
            ? Wait.Until(() => _enemies.Count == 0, token)
            : throw new InvalidOperationException("A wave of the fight brought no enemy: its data names nobody.");

    /// <summary>Kills those who are left.</summary>
    public void Clear()
    {
        while (_enemies is [.., var survivor])
        {
            Forget(survivor);
            meleeBrain.Release(survivor);
            gunBrain.Release(survivor);
            survivor.GetComponent<IHealth>().Kill();
        }
    }

    private static Vector3 GroundOnRing(Vector3 centre, float radius)
    {
        var first = PointsCalculator.RandomAroundPoint(centre, radius);
        for (
            var (tries, point) = (0, first);
            tries < RingTries;
            tries++, point = PointsCalculator.RandomAroundPoint(centre, radius)
        )
        {
            if (
                NavmeshHelper.TryFindClosestPointOnNavmesh(point, out var ground)
                && Vector3.Distance(ground.Flat(), point.Flat()) < OffRingTolerance
            )
            {
                return ground;
            }
        }

        // Round a hero on a roof or by a wall of buildings the ring has no ground: the bandit still joins the fight.
        return NavmeshHelper.GetClosestPointOnNavmesh(first, first);
    }

    private void Forget(IEntity entity)
    {
        entity.GetComponent<IEnemy>().OnDead -= Forget;
        _enemies.Remove(entity);
    }
}
