using Game.Combat.Damage;
using Game.Combat.Enemies.Attacks;
using Game.Combat.Hits;
using Game.Foundation.Pause;
using Game.Foundation.Vitality;

namespace Game.Combat.Enemies;

/// <summary>What the body of an enemy or a boss is made of, from its own scope.</summary>
public sealed record EnemyBodyParts(
    EnemyConfig Config,
    IEntity Entity,
    IHealth Health,
    Ragdoll Ragdoll,
    IAttack Attack,
    IDamageable Damageable,
    IThrowable Throwable,
    IGrabbable Grabbable,
    IGroundHittable GroundHittable,
    IEachOtherHittable EachOtherHittable,
    IAttackable Attackable,
    IShockable Shockable,
    HeightFallingChecker HeightFallingChecker,
    ImpactDetector ImpactDetector,
    IPauseService PauseService
);
