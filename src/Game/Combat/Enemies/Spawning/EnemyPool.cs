using Game.Combat.Movement;
using Platform.Tweening;

namespace Game.Combat.Enemies.Spawning;

/// <summary>The enemies of one kind. Each comes out whole, and goes back five seconds after its death.</summary>
public class EnemyPool(EntityPolledFactory factory) : Pool<IEntity>(factory.Create)
{
    private const float ReturnSeconds = 5f;

    private readonly Dictionary<IEntity, Tween> _pendingReturns = [];

    // Made with each enemy, so that neither sending it out again nor its death builds a delegate.
    private readonly Dictionary<IEntity, Action> _returnOf = [];
    private Action<IEntity>? _returnLater;

    /// <summary>At the walkable point nearest to the position.</summary>
    public IEntity Spawn(Vector3 position)
    {
        var entity = Spawn();
        entity.GetComponent<IEnemy>().Reset();
        entity.Transform.SetPose(position, Quaternion.Identity);
        entity.GetComponent<IMovementToPoint>().Warp(position);
        return entity;
    }

    protected override void WhenCreated(IEntity item)
    {
        base.WhenCreated(item);
        ReturnOf(item);
    }

    protected override void WhenDestroyed(IEntity item)
    {
        base.WhenDestroyed(item);
        _returnOf.Remove(item);
        _pendingReturns.Remove(item);
    }

    protected override void WhenSpawned(IEntity item)
    {
        base.WhenSpawned(item);
        item.GetComponent<IEnemy>().OnDead += _returnLater ??= ReturnLater;
    }

    protected override void WhenDespawned(IEntity item)
    {
        base.WhenDespawned(item);
        item.GetComponent<IEnemy>().OnDead -= _returnLater;
        if (_pendingReturns.Remove(item, out var pending))
        {
            pending.Kill();
        }
    }

    private void ReturnLater(IEntity entity)
    {
        if (!_pendingReturns.ContainsKey(entity))
        {
            _pendingReturns[entity] = Tweens.After(ReturnSeconds, ReturnOf(entity)).SetTarget(entity);
        }
    }

    // The lambda is made apart, since a method whose lambda takes its argument builds the lambda's state on every call.
    private Action ReturnOf(IEntity entity) =>
        _returnOf.TryGetValue(entity, out var back) ? back : _returnOf[entity] = BackToPool(entity);

    // The wait has ended by then, and goes back to be used again, so it is forgotten first.
    private Action BackToPool(IEntity entity) =>
        () =>
        {
            _pendingReturns.Remove(entity);
            Despawn(entity);
        };
}

public sealed class BanditPool(EntityPolledFactory factory) : EnemyPool(factory);

public sealed class PolicemanPool(EntityPolledFactory factory) : EnemyPool(factory);

public sealed class PedestrianEnemiesPool(EntityPolledFactory factory) : EnemyPool(factory);
