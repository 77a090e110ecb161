using Game.Combat.Hits;
using Game.Foundation.Entities;

namespace Game.Combat.LifeCycle;

/// <summary>The entities whose kills and grabs concern the whole game.</summary>
public interface IEntityLifeCycleService
{
    event Action<DamageData>? OnEntityKilled;

    /// <summary>With the grabbed entity, then the grabber.</summary>
    event Action<IEntity, IEntity>? OnEntityGrabbed;

    /// <summary>The live list.</summary>
    IReadOnlyList<IEntity> GetAll();

    void AddEntity(IEntity entity);

    void RemoveEntity(IEntity entity);
}
