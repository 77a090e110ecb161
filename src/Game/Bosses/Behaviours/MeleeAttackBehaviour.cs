using Game.Bosses.Behaviours.Handlers;
using Game.Bosses.Presentation;
using Game.Combat.BehaviorTrees;

namespace Game.Bosses.Behaviours;

/// <summary>Closes in, winds up, and hits a hero who has not backed off meanwhile.</summary>
public sealed class MeleeAttackBehaviour(
    EnemyBehaviourHelper helper,
    MeleeAttackConfig config,
    IBigBossAnimator animator
) : TimedBehaviour(helper, config, new IntervalConfig(config.Interval, SetOnStart: false))
{
    private readonly AnimationHandler _animation = new(
        new AnimationConfig(config.AnimationSpeed, config.AnimationKey),
        animator
    );

    protected override Node[] CreateSteps()
    {
        var blow = new DamageConfig(config.Damage, config.DamageRadius, config.BodyPushForce, config.BodyPushDuration);
        return
        [
            new MovementHandler(new MovementBandConfig(0f, config.MinDistance), Helper).CreateMoveUntilInDistance(),
            _animation.CreatePlay(),
            _animation.CreateTimer(config.BeforeAttackDelay),
            new DamageHandler(blow, Helper).CreateDamage(),
            new TimerNode(config.AfterAttackDelay / config.AnimationSpeed + config.AfterBehaviourDelay),
        ];
    }

    protected override void Clear() => _animation.Clear();
}

/// <param name="MinDistance">It closes in to this distance.</param>
/// <param name="BeforeAttackDelay">From the start of the animation to the hit, at speed 1.</param>
/// <param name="AfterAttackDelay">From the hit to the end of the animation, at speed 1.</param>
/// <param name="AfterBehaviourDelay">The rest that follows.</param>
public sealed record MeleeAttackConfig(
    float Interval,
    float MinDistance,
    float Damage,
    float DamageRadius,
    float BeforeAttackDelay,
    float AfterAttackDelay,
    float AfterBehaviourDelay,
    float BodyPushForce,
    float BodyPushDuration,
    string AnimationKey = MeleeAttackConfig.DefaultKey,
    float AnimationSpeed = 1f
) : EnemyModularBehaviourConfig
{
    public const string DefaultKey = "MeleeAttack";

    public override Type Implementation => typeof(MeleeAttackBehaviour);
}
