using Game.Bosses.Behaviours;
using Game.Bosses.Behaviours.Handlers;
using Game.Bosses.Presentation;
using Game.Combat.BehaviorTrees;
using Game.Combat.Movement;
using Platform.Tweening;

namespace Game.Bosses.Web;

/// <summary>A high hop on the spot.</summary>
public sealed class SpiderManJumpBehaviour(
    EnemyBehaviourHelper helper,
    SpiderManJumpConfig config,
    IBigBossAnimator animator,
    IMovementToPoint movement
) : TimedBehaviour(helper, config, config.Interval)
{
    private readonly AnimationHandler _animation = new(config.Animation, animator);

    protected override Node[] CreateSteps() =>
        [
            _animation.CreatePlay(static body => body.Jump()),
            _animation.CreateTimer(config.BeforeJumpAnimationDelay),
            new ActionNode(TakeOff),
            new TimerNode(config.JumpingDuration + config.JumpingTimeOffsetBeforeLanding),
            _animation.CreatePlay(static body => body.Landed()),
            new TimerNode(config.LandingDuration),
        ];

    protected override void Clear()
    {
        // A hop that ran on would drag a thrown or reused boss back to where it began.
        Tweens.Kill(this);
        _animation.Clear();
        movement.Enable();
    }

    private void TakeOff()
    {
        movement.Disable();
        Helper.Bottom.TweenJump(Helper.BottomPosition, config.JumpPower, 1, config.JumpingDuration).SetTag(this);
    }
}

/// <param name="BeforeJumpAnimationDelay">From the start of the animation to the take-off, at speed 1.</param>
/// <param name="JumpPower">The height of the hop.</param>
/// <param name="JumpingTimeOffsetBeforeLanding">From touching down to the landing animation.</param>
public sealed record SpiderManJumpConfig(
    IntervalConfig Interval,
    AnimationConfig Animation,
    float BeforeJumpAnimationDelay,
    float JumpingDuration,
    float LandingDuration,
    float JumpPower,
    float JumpingTimeOffsetBeforeLanding = 0.25f
) : EnemyModularBehaviourConfig
{
    public override Type Implementation => typeof(SpiderManJumpBehaviour);
}
