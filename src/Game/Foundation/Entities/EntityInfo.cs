namespace Game.Foundation.Entities;

/// <summary>What kind of object an entity is, and the point that targeting and markers aim at.</summary>
public interface IEntityInfo
{
    EntityType EntityType { get; }
    Transform Center { get; }
}

public sealed class EntityInfo(EntityType entityType, Transform center) : IEntityInfo
{
    public EntityType EntityType => entityType;
    public Transform Center => center;
}

/// <summary>Short ways to what every entity knows of itself.</summary>
public static class EntityFacts
{
    extension(IEntity entity)
    {
        public EntityType Kind => entity.GetComponent<IEntityInfo>().EntityType;
        public Transform Center => entity.GetComponent<IEntityInfo>().Center;
        public bool IsHero =>
            entity.TryGetComponent<IEntityInfo>(out var info) && info.EntityType == EntityType.Octopus;
    }
}
