using Game.Combat.Enemies.Attacks;
using Game.Combat.Movement;
using Game.Foundation.Vitality;

namespace Game.Combat.Enemies;

/// <summary>The tuning of one kind of enemy. A boss's settings extend it.</summary>
public record EnemyConfig
{
    public required EntityType EntityType { get; init; }
    public required AttackSettings AttackSettings { get; init; }
    public required EnemyBehaviorSettings BehaviorSettings { get; init; }
    public required MovementConfig MovementConfig { get; init; }
    public required HealthConfig HealthConfig { get; init; }
    public bool IsFemale { get; init; }

    /// <summary>The damage it takes when a car or a prop strikes it.</summary>
    public float ImpactDamage { get; init; }
}
