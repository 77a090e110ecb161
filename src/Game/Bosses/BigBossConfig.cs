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
}

/// <param name="MinPrepareTime">Seconds of the shortest wind-up.</param>
/// <param name="MaxPrepareTime">Seconds of the longest.</param>
/// <param name="Cooldown">Seconds from the end of one sprint to the next.</param>
public sealed record SprintAttackConfig(float MinPrepareTime, float MaxPrepareTime, int Damage, float Cooldown);

/// <param name="Cooldown">Seconds from the end of one jump to the next.</param>
public sealed record JumpAttackConfig(int Damage, float Cooldown);
