/*
 * Plays one blow as a list of steps: the animation starts, a wind-up of BeforeDelay passes, Strike
 * lands and AfterDelay follows. CanStart and Strike both test the same distance band, so the
 * wind-up is the hero's chance to step out. Clear stops the animation.
 */
using Game.Bosses.Behaviours;
using Game.Bosses.Behaviours.Handlers;
using Game.Combat.BehaviorTrees;

namespace Game.Bosses.Tongue;

/// <summary>One blow at a hero who is within a band, and still is when it lands.</summary>
public sealed class VenomSimpleAttack(
    EnemyBehaviourHelper helper,
    VenomSimpleAttackConfig config,
    VenomAnimator animator
) : TimedBehaviour(helper, config, new IntervalConfig(config.Interval))
{
    private bool InRange => Helper.OctopusInRange(config.DistanceMin, config.DistanceMax);

    protected override bool CanStart() => InRange;

    /// <summary>
    /// ParallelNode runs both its children at every tick, so LookToOctopus repeats until the timer
    /// ends and the boss keeps facing a hero who moves during the wind-up.
    /// </summary>
    protected override Node[] CreateSteps() =>
        [
            new ActionNode(() => animator.Play(config.AnimationKey, config.AnimationSpeed)),
            new ParallelNode(new ActionNode(Helper.LookToOctopus), new TimerNode(config.BeforeDelay)),
            new ActionNode(Strike),
            new TimerNode(config.AfterDelay),
        ];

    protected override void Clear() => animator.Stop(config.AnimationKey);

    private void Strike()
    {
        // A miss only skips the damage: the step succeeds all the same, and AfterDelay still has
        // to pass.
        if (InRange)
        {
            var push = config.IsOctopusForceDirection ? Helper.DirectionToOctopus : config.ForceDirection;
            Helper.DamageOctopus(config.Damage, push, config.Force, config.ForceDuration);
        }
    }
}

/// <param name="IsOctopusForceDirection">Whether the hero is pushed away from the boss, or else along <paramref name="ForceDirection"/>.</param>
public sealed record VenomSimpleAttackConfig(
    float Interval,
    float DistanceMin,
    float DistanceMax,
    float BeforeDelay,
    float AfterDelay,
    float Damage,
    float Force,
    float ForceDuration,
    string AnimationKey,
    bool IsOctopusForceDirection = true,
    Vector3 ForceDirection = default,
    float AnimationSpeed = 1f
) : EnemyModularBehaviourConfig
{
    public override Type Implementation => typeof(VenomSimpleAttack);
}
