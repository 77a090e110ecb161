using Game.Bosses.Behaviours;
using Game.Bosses.Behaviours.Handlers;
using Game.Bosses.Presentation;
using Game.Combat.BehaviorTrees;
using Game.Combat.Movement;

namespace Game.Bosses.Web;

/// <summary>Takes a run-up and flies at the hero foot first.</summary>
public sealed class SpiderManFlyingKickBehaviour(
    EnemyBehaviourHelper helper,
    SpiderManFlyingKickConfig config,
    IBigBossAnimator animator
) : TimedBehaviour(helper, config, config.Interval)
{
    private readonly AnimationHandler _animation = new(config.Animation, animator);

    protected override Node[] CreateSteps() =>
        [
            new MovementHandler(config.Movement, Helper).CreateMoveUntilInDistance(),
            new ActionNode(Lunge),
            _animation.CreatePlay(),
            _animation.CreateTimer(config.BeforeAttackAnimationDelay),
            new DamageHandler(config.Damage, Helper).CreateDamage(),
            _animation.CreateTimer(config.AfterAttackAnimationDelay),
        ];

    protected override void Clear() => _animation.Clear();

    private void Lunge() =>
        Helper.MoveToLastPointOfPath(
            Helper.OctopusCenterPosition - Helper.DirectionToOctopus * config.FlyToOctopusDistance,
            MovementSpeedType.Walk,
            onEndRotate: true
        );
}

/// <param name="Movement">The band from which it kicks.</param>
/// <param name="BeforeAttackAnimationDelay">From the start of the animation to the hit, at speed 1.</param>
/// <param name="FlyToOctopusDistance">How far short of the hero the lunge ends.</param>
public sealed record SpiderManFlyingKickConfig(
    IntervalConfig Interval,
    MovementBandConfig Movement,
    DamageConfig Damage,
    AnimationConfig Animation,
    float BeforeAttackAnimationDelay,
    float AfterAttackAnimationDelay,
    float FlyToOctopusDistance
) : EnemyModularBehaviourConfig
{
    public override Type Implementation => typeof(SpiderManFlyingKickBehaviour);
}
