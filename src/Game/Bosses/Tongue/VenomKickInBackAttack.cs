/*
 * Runs the boss up behind the hero and kicks, checking the hero's heading before the start, after
 * the run-up and again just before the damage. SneakUp is polled until it is in range or the hero
 * turns, and the check after it tells the two apart.
 */
using Game.Bosses.Behaviours;
using Game.Bosses.Behaviours.Handlers;
using Game.Combat.BehaviorTrees;
using Game.Combat.Movement;

namespace Game.Bosses.Tongue;

/// <summary>Runs up behind a hero who has turned his back and kicks him. Turning round stops it.</summary>
public sealed class VenomKickInBackAttack(
    EnemyBehaviourHelper helper,
    VenomKickInBackAttackConfig config,
    VenomAnimator animator
) : TimedBehaviour(helper, config, new IntervalConfig(config.Interval))
{
    private const float FacingAwayAngle = 75f;

    protected override bool CanStart() =>
        Helper.OctopusInRange(config.StartDistanceMin, config.StartDistanceMax) && IsOctopusFacingAway();

    /// <summary>
    /// The second check follows BeforeDelay, so a hero can escape by turning during the wind-up.
    /// Neither delay is scaled by AnimationSpeed, so a new speed needs new delays.
    /// </summary>
    protected override Node[] CreateSteps() =>
        [
            new WaitUntilNode(SneakUp),
            OnlyIf(IsOctopusFacingAway),
            new ActionNode(WindUp),
            new TimerNode(config.BeforeDelay),
            OnlyIf(IsOctopusFacingAway),
            new ActionNode(() => Helper.DamageOctopus(config.Damage, Vector3.Up, config.Force, config.ForceDuration)),
            new TimerNode(config.AfterDelay),
        ];

    protected override void Clear()
    {
        // The key must be one that VenomAnimator knows, or neither Play nor Stop has an effect.
        animator.Stop(config.AnimationKey);
        Helper.StopMove();
    }

    /// <summary>
    /// Compares headings, not positions: 0 degrees means both look the same way, 180 means opposite
    /// ways. At 75 he still counts as facing away, at 90 he does not.
    /// </summary>
    private bool IsOctopusFacingAway() =>
        Vectors.Angle(Helper.Center.Forward, Helper.OctopusCenter.Forward) <= FacingAwayAngle;

    private bool SneakUp()
    {
        // Repeated on each poll, so the run follows a hero who moves.
        Helper.MoveToLastPointOfPath(Helper.OctopusCenterPosition, MovementSpeedType.Run, onEndRotate: true);
        return Helper.OctopusInRange(config.AttackDistanceMin, config.AttackDistanceMax) || !IsOctopusFacingAway();
    }

    private void WindUp()
    {
        Helper.StopMove();
        animator.Play(config.AnimationKey, config.AnimationSpeed);
    }
}

/// <summary>The band in which the run-up starts, the band in which it ends, and the kick.</summary>
public sealed record VenomKickInBackAttackConfig(
    float Interval,
    float StartDistanceMin,
    float StartDistanceMax,
    float AttackDistanceMin,
    float AttackDistanceMax,
    float BeforeDelay,
    float AfterDelay,
    float Damage,
    float Force,
    float ForceDuration,
    string AnimationKey,
    float AnimationSpeed = 1f
) : EnemyModularBehaviourConfig
{
    public override Type Implementation => typeof(VenomKickInBackAttack);
}
