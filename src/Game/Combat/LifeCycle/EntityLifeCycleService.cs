using Game.Combat.Hits;
using Game.Foundation.Entities;

namespace Game.Combat.LifeCycle;

/// <summary>Listens to every registered entity and announces its kills and grabs again.</summary>
public sealed class EntityLifeCycleService : IEntityLifeCycleService, IDisposable
{
    private readonly List<IEntity> _observable = [];

    public event Action<DamageData>? OnEntityKilled;
    public event Action<IEntity, IEntity>? OnEntityGrabbed;

    public IReadOnlyList<IEntity> GetAll() => _observable;

    public void AddEntity(IEntity entity)
    {
        if (_observable.Contains(entity))
        {
            return;
        }

        _observable.Add(entity);
        if (entity.TryGetComponent<IDamageable>(out var damageable))
        {
            damageable.OnKilled += Killed;
        }

        if (entity.TryGetComponent<IGrabbable>(out var grabbable))
        {
            grabbable.OnStartGrab += Grabbed;
        }
    }

    public void RemoveEntity(IEntity entity)
    {
        if (_observable.Remove(entity))
        {
            StopListening(entity);
        }
    }

    public void Dispose() => _observable.ForEach(StopListening);

    private void StopListening(IEntity entity)
    {
        if (entity.TryGetComponent<IDamageable>(out var damageable))
        {
            damageable.OnKilled -= Killed;
        }

        if (entity.TryGetComponent<IGrabbable>(out var grabbable))
        {
            grabbable.OnStartGrab -= Grabbed;
        }
    }

    private void Killed(DamageData damage) => OnEntityKilled?.Invoke(damage);

    private void Grabbed(IEntity grabbed, IEntity grabber) => OnEntityGrabbed?.Invoke(grabbed, grabber);
}
