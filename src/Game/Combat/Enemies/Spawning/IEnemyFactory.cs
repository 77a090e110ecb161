namespace Game.Combat.Enemies.Spawning;

/// <summary>Spawns enemies of the kinds that it has pools for.</summary>
public interface IEnemyFactory
{
    IEntity Create(EntityType type, Vector3 position);
}
