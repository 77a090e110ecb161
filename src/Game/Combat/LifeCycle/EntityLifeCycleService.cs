/*
 * Relays the kills and grabs of registered entities through two events of its own, so that a
 * listener subscribes once instead of to each entity. AddEntity puts an entity on the list and
 * hooks whichever of IDamageable and IGrabbable it has; RemoveEntity and Dispose unhook the same
 * two. Having neither component is no error: the entity is then only listed.
 */
using Game.Combat.Hits;
using Game.Foundation.Entities;

namespace Game.Combat.LifeCycle;

/// <summary>Listens to every registered entity and announces its kills and grabs again.</summary>
public sealed class EntityLifeCycleService : IEntityLifeCycleService, IDisposable
{
    private readonly List<IEntity> _observable = [];

    // Made once, so that listening to a fighter each time a pool sends it out builds no delegate.
    private readonly Action<DamageData> _killed;
    private readonly Action<IEntity, IEntity> _grabbed;

    public EntityLifeCycleService() => (_killed, _grabbed) = (Killed, Grabbed);

    public event Action<DamageData>? OnEntityKilled;
    public event Action<IEntity, IEntity>? OnEntityGrabbed;

    public IReadOnlyList<IEntity> GetAll() => _observable;

    public void AddEntity(IEntity entity)
    {
        // A second subscription would announce each kill and grab of this entity twice, so a
        // repeated add changes nothing.
        if (_observable.Contains(entity))
        {
            return;
        }

        _observable.Add(entity);
        if (entity.TryGetComponent<IDamageable>(out var damageable))
        {
            damageable.OnKilled += _killed;
        }

        if (entity.TryGetComponent<IGrabbable>(out var grabbable))
        {
            grabbable.OnStartGrab += _grabbed;
        }
    }

    public void RemoveEntity(IEntity entity)
    {
        // Remove is false for an entity that was not registered, so removing one twice does no
        // harm.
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
            damageable.OnKilled -= _killed;
        }

        if (entity.TryGetComponent<IGrabbable>(out var grabbable))
        {
            grabbable.OnStartGrab -= _grabbed;
        }
    }

    private void Killed(DamageData damage) => OnEntityKilled?.Invoke(damage);

    private void Grabbed(IEntity grabbed, IEntity grabber) => OnEntityGrabbed?.Invoke(grabbed, grabber);
}
