using Game.Combat.Hits;

namespace Game.Combat.Enemies.Attacks;

/// <summary>An enemy's or a boss's own attack: its timing, its cone and the moment it lands.</summary>
public interface IAttack
{
    /// <summary>The hit frame, with the target and the finished record.</summary>
    event Action<IEntity, DamageData>? OnAttacked;

    /// <summary>A combo is complete. Carries the attacker.</summary>
    event Action<IEntity>? FinishedAttackPattern;

    bool IsReadyToAttack { get; }

    bool TryAttack(IEntity target, float animationSpeed);

    /// <summary>Makes the next attack wait a full interval.</summary>
    void ResetLastAttackTime();

    bool IsTargetInAttackAngle(IEntity target);
}
