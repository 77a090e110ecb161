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

    /// <summary>Shoots, and so takes turns with the other gunmen of its fight, and its hits on the hero show as bullets.</summary>
    public bool IsGunman { get; init; }

    /// <summary>Its hits rock the hero's body back a little.</summary>
    public bool KnocksHero { get; init; }

    /// <summary>The damage it takes when a car or a prop strikes it.</summary>
    public float ImpactDamage { get; init; }
}
