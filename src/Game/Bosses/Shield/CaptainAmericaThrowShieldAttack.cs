using Game.Bosses.Behaviours;
using Game.Bosses.Behaviours.Handlers;
using Game.Combat.BehaviorTrees;
using Game.Combat.Hits;
using Game.Foundation.Sounds;

namespace Game.Bosses.Shield;

/// <summary>Throws the shield at the hero and waits for it to come back. Cancelling does not recall it.</summary>
public sealed class CaptainAmericaThrowShieldAttack(
    EnemyBehaviourHelper helper,
    CaptainAmericaThrowShieldAttackConfig config,
    CaptainAmericaAnimator animator,
    CaptainAmericaObjectConfig objectConfig
) : TimedBehaviour(helper, config, new IntervalConfig(config.Interval, SetOnStart: false))
{
    private const float Volume = 0.8f;

    protected override Node[] CreateSteps() =>
        [
            Helper.CreateMoveUntilInDistanceNode(config.MinDistance, config.MaxDistance),
            new ActionNode(() => animator.PlayShieldThrow(config.AnimationSpeed)),
            new ParallelNode(
                new ActionNode(Helper.LookToOctopus),
                new TimerNode(animator.Timings.BeforeShieldThrowDelay / config.AnimationSpeed)
            ),
            new ActionNode(Release),
            new WaitUntilNode(() => !objectConfig.Shield.IsMoving),
            new TimerNode(config.BeforeClearDelay / config.AnimationSpeed + config.AfterBehaviourDelay),
        ];

    protected override void Clear() => animator.StopShieldThrow();

    private void Release()
    {
        var shield = objectConfig.Shield;
        var direction = Vectors.Direction(shield.Transform.Position, Helper.OctopusCenterPosition);
        shield.Throw(direction, new DamageData(config.Damage, Helper.Entity, Helper.Octopus), config);
        AudioManager.OneShotPlaySFX3D(animator.Transform.Position, AudioManager.Clips.VenomSwingAttack, Volume);
    }
}

/// <param name="Force">Newtons, for one step.</param>
/// <param name="FlyDuration">How long the shield flies on when it meets nothing.</param>
/// <param name="BeforeClearDelay">The end of the animation once the shield is back, at speed 1.</param>
/// <param name="AfterBehaviourDelay">The rest that follows.</param>
public sealed record CaptainAmericaThrowShieldAttackConfig(
    float Interval,
    float Damage,
    float Force,
    float FlyDuration,
    float BodyPushForce,
    float BodyPushForceDuration,
    float BeforeClearDelay,
    float AfterBehaviourDelay,
    float MinDistance = 5f,
    float MaxDistance = 15f,
    float AnimationSpeed = 1f
) : EnemyModularBehaviourConfig
{
    public override Type Implementation => typeof(CaptainAmericaThrowShieldAttack);
}
