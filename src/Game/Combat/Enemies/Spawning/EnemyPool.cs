using Game.Combat.Movement;
using Platform.Tweening;

namespace Game.Combat.Enemies.Spawning;

/// <summary>The enemies of one kind. Each comes out whole, and goes back five seconds after its death.</summary>
public class EnemyPool(EntityPolledFactory factory) : Pool<IEntity>(factory.Create)
{
    private const float ReturnSeconds = 5f;

    private readonly Dictionary<IEntity, Tween> _pendingReturns = [];

    /// <summary>At the walkable point nearest to the position.</summary>
    public IEntity Spawn(Vector3 position)
    {
        var entity = Spawn();
        entity.GetComponent<IEnemy>().Reset();
        entity.Transform.SetPose(position, Quaternion.Identity);
        entity.GetComponent<IMovementToPoint>().Warp(position);
        return entity;
    }

    protected override void WhenSpawned(IEntity item)
    {
        base.WhenSpawned(item);
        item.GetComponent<IEnemy>().OnDead += ReturnLater;
    }

    protected override void WhenDespawned(IEntity item)
    {
        base.WhenDespawned(item);
        item.GetComponent<IEnemy>().OnDead -= ReturnLater;
        if (_pendingReturns.Remove(item, out var pending))
        {
            pending.Kill();
        }
    }

    private void ReturnLater(IEntity entity)
    {
        if (!_pendingReturns.ContainsKey(entity))
        {
            _pendingReturns[entity] = Tweens.After(ReturnSeconds, () => Despawn(entity)).SetTarget(entity).Keep();
        }
    }
}

public sealed class BanditPool(EntityPolledFactory factory) : EnemyPool(factory);

public sealed class PolicemanPool(EntityPolledFactory factory) : EnemyPool(factory);

public sealed class PedestrianEnemiesPool(EntityPolledFactory factory) : EnemyPool(factory);
