namespace Game.Combat.Enemies.Spawning;

/// <summary>A kind of enemy and the template that builds one.</summary>
public sealed record EnemyKind(EntityType EntityType, Template<Entity> Template);
