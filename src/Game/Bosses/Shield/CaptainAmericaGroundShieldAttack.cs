/*
 * Builds a step sequence that walks the boss into range, starts the slam clip, waits for the
 * moment of impact, applies it and then rests. The clip and the damage are linked only by timers,
 * so the timings must match the clip.
 */
using Game.Bosses.Behaviours;
using Game.Bosses.Behaviours.Handlers;
using Game.Combat.BehaviorTrees;
using Game.Combat.Effects;

namespace Game.Bosses.Shield;

/// <summary>Closes in and slams the shield into the ground, which jolts a hero who is near into the air.</summary>
public sealed class CaptainAmericaGroundShieldAttack(
    EnemyBehaviourHelper helper,
    CaptainAmericaGroundShieldAttackConfig config,
    CaptainAmericaAnimator animator,
    HitGroundVFXFactory groundHits
) : TimedBehaviour(helper, config, new IntervalConfig(config.Interval, SetOnStart: false))
{
    /// <summary>
    /// Clip times are divided by the playback speed to stay in step with it: a 0.6 s lead at speed
    /// 2 waits 0.3 s. AfterBehaviourDelay is added unscaled.
    /// </summary>
    protected override Node[] CreateSteps() =>
        [
            Helper.CreateMoveUntilInDistanceNode(0f, config.Distance),
            new ActionNode(() => animator.PlayShieldGround(config.AnimationSpeed)),
            new TimerNode(animator.Timings.BeforeShieldGroundDelay / config.AnimationSpeed),
            new ActionNode(Impact),
            new TimerNode(animator.Timings.AfterShieldGroundDelay / config.AnimationSpeed + config.AfterBehaviourDelay),
        ];

    protected override void Clear() => animator.StopShieldGround();

    private void Impact()
    {
        groundHits.SpawnAt(Helper.BottomPosition);
        // Range is measured at the impact, so a hero who leaves the radius during the wind-up is
        // not hurt, though the effect still shows.
        if (Helper.OctopusInRange(0f, config.DamageRadius))
        {
            Helper.DamageOctopus(config.Damage, Vector3.Up, config.PushForce, config.PushForceDuration);
        }
    }
}

/// <param name="Distance">It closes in to this distance.</param>
/// <param name="AfterBehaviourDelay">The rest after the slam.</param>
public sealed record CaptainAmericaGroundShieldAttackConfig(
    float Interval,
    float Distance,
    float DamageRadius,
    float Damage,
    float AfterBehaviourDelay,
    float PushForce = 1f,
    float PushForceDuration = 0.25f,
    float AnimationSpeed = 1f
) : EnemyModularBehaviourConfig
{
    public override Type Implementation => typeof(CaptainAmericaGroundShieldAttack);
}
