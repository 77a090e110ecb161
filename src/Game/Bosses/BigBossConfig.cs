using Game.Bosses.Behaviours;
using Game.Combat.Enemies;

namespace Game.Bosses;

/// <summary>The tuning of one boss.</summary>
public sealed record BigBossConfig : EnemyConfig
{
    /// <summary>In order of priority.</summary>
    public IReadOnlyList<EnemyModularBehaviourConfig> ModularBehaviours { get; init; } = [];

    public SprintAttackConfig SprintAttackConfig { get; init; } = new(0f, 0f, 0, 0f);
    public JumpAttackConfig JumpAttackConfig { get; init; } = new(0, 0f);

    /// <summary>How its plain blows shove the hero, when they do.</summary>
    public BlowPushConfig? BlowPush { get; init; }

    /// <summary>Roars as it sets off on a sprint attack.</summary>
    public bool RoarsWhenSprinting { get; init; }

    /// <summary>Catches itself in the air after a long drop, and takes off again.</summary>
    public bool RecoversFromFalls { get; init; }
}

/// <param name="Reach">Metres beyond the hero that the shove aims at.</param>
/// <param name="MinStrength">Metres of the weakest shove.</param>
/// <param name="MaxStrength">Metres of the strongest.</param>
/// <param name="Seconds">How long the shove takes, each way.</param>
public sealed record BlowPushConfig(float Reach, float MinStrength, float MaxStrength, float Seconds);

/// <param name="MinPrepareTime">Seconds of the shortest wind-up.</param>
/// <param name="MaxPrepareTime">Seconds of the longest.</param>
/// <param name="Cooldown">Seconds from the end of one sprint to the next.</param>
public sealed record SprintAttackConfig(float MinPrepareTime, float MaxPrepareTime, int Damage, float Cooldown);

/// <param name="Cooldown">Seconds from the end of one jump to the next.</param>
public sealed record JumpAttackConfig(int Damage, float Cooldown);
