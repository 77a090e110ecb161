namespace Game.Combat.Enemies;

/// <summary>How an enemy or a boss fights. Distances are in metres, times in seconds, and forces in newtons for one step.</summary>
public sealed record EnemyBehaviorSettings
{
    /// <summary>Bosses only.</summary>
    public bool CanUseDefaultAttack { get; init; } = true;

    /// <summary>How far from its target an active attacker stands.</summary>
    public float MinDistToBattle { get; init; }

    /// <summary>How far the others stand. Beyond it everyone runs.</summary>
    public float MaxDistToBattle { get; init; }

    /// <summary>The share of the stand-off distance by which it may be missed.</summary>
    public float MaxDistDeviation { get; init; }

    /// <summary>The cosine of the attack cone's half angle.</summary>
    public float DotProductToAttack { get; init; }
    public bool StopToAttack { get; init; }
    public bool RepositionDuringActiveCombat { get; init; }
    public float RepositionIntervalMin { get; init; }
    public float RepositionIntervalMax { get; init; }
    public float RepositionDistance { get; init; }
    public bool UseBlock { get; init; }

    /// <summary>From one raising of the block to the next.</summary>
    public float BlockUsageInterval { get; init; }
    public float BlockUsageTime { get; init; }
    public bool EnableRagdollOnHit { get; init; }

    /// <summary>The push of a hit that brings none of its own.</summary>
    public float KnockbackForce { get; init; }

    /// <summary>Scales the push of throws, slams, smashes and shocks.</summary>
    public float ThrownForce { get; init; }

    // Only bosses read the rest.
    public float AfterAttackDelay { get; init; }
    public float AttackAnimationSpeed { get; init; } = 1f;
    public bool CanTryLeaveFight { get; init; }
    public float TryLeaveCooldown { get; init; }
    public float TryLeaveRange { get; init; }
    public float RagdollOffMinDuration { get; init; } = 1f;
    public bool RagdollOffCheckLanded { get; init; } = true;
    public bool CanSprintAttack { get; init; }
    public bool CanJumpToTarget { get; init; }
    public bool CanFreeFromGrabbing { get; init; }
    public float FreeFromGrabbingInterval { get; init; } = 4f;
    public bool CanScream { get; init; }
    public bool OverrideGroundHitThrownForce { get; init; }
    public float GroundHitThrownForce { get; init; }
}
