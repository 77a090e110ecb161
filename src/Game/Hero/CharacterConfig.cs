using System.ComponentModel.DataAnnotations;

namespace Game.Hero;

/// <summary>
/// The hero's tuning. His movers set the velocity to one step's displacement, so a speed here is 60 times its metres
/// per second.
/// </summary>
/// <param name="RotationSpeed">Degrees per physics step.</param>
/// <param name="Height">Metres from the ground to his root.</param>
/// <param name="PrepareForJumpSpeed">Full charges per second.</param>
/// <param name="JumpStrength">Newtons for one step, at full charge.</param>
/// <param name="AttackCooldown">Seconds from one swipe to the next.</param>
/// <param name="MaxDistToAttack">Metres from his root that a swipe or a grab reaches.</param>
/// <param name="AttackRangeDotProduct">The cosine of half the cone in front of him.</param>
/// <param name="JumpDelay">Seconds from one jump to the next.</param>
public sealed record CharacterConfig(
    float MoveSpeed,
    float HorizontalBuildingMoveSpeed,
    float VerticalBuildingMoveSpeed,
    [property: Range(1d, 10d)] float SprintMultiplier,
    float FlyingMultiplier,
    [property: Range(0.1d, 180d)] float RotationSpeed,
    [property: Range(0.5d, 2.4d)] float Height,
    float PrepareForJumpSpeed,
    float JumpStrength,
    float AttackCooldown,
    float MaxDistToAttack,
    float SimpleAttackDamage,
    float GroundHitDamage,
    float EachOtherHitDamage,
    [property: Range(-1d, 1d)] float AttackRangeDotProduct,
    float JumpDelay,
    CharacterThrowConfig ThrowConfig
);

/// <summary>How the hero throws.</summary>
/// <param name="Force">On the scale of explosions' strengths; each victim has its own multiplier.</param>
/// <param name="FindTargetRadius">Metres round the hand in which a throw finds its own target.</param>
/// <param name="FindTargetFOVAngle">Degrees off the hero's facing within which it does.</param>
public sealed record CharacterThrowConfig(float Damage, float Force, float FindTargetRadius, float FindTargetFOVAngle);
