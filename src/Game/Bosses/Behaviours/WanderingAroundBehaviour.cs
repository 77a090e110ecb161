using Game.Bosses.Behaviours.Handlers;
using Game.Combat.BehaviorTrees;
using Game.Combat.Movement;
using Platform.Tweening;

namespace Game.Bosses.Behaviours;

/// <summary>Walks to a few points round the hero, turning to face him after each.</summary>
public sealed class WanderingAroundBehaviour(EnemyBehaviourHelper helper, WanderingAroundConfig config)
    : TimedBehaviour(helper, config, new IntervalConfig(config.Interval))
{
    protected override bool CanStart() => Helper.OctopusInRange(0f, config.DistanceToStart);

    protected override Node[] CreateSteps() =>
        [
            new RepeatNode(
                new SequenceNode(
                    new ActionNode(WalkRound),
                    Helper.CreateWaitUntilStoppedNode(),
                    new ActionNode(TurnToOctopus),
                    new TimerNode(config.RotateDuration + config.AfterRepositionDelay)
                ),
                config.RepositionsCount
            ),
        ];

    protected override void Clear()
    {
        Tweens.Kill(this);
        Helper.StopMove();
    }

    private void WalkRound()
    {
        var swing = Rotations.Yaw(Chance.Roll(0.5f) ? config.AngleDeviation : -config.AngleDeviation);
        var point = Helper.OctopusCenterPosition + swing * -Helper.DirectionToOctopus * config.MaxDistanceToOctopus;
        Helper.MoveToLastPointOfPath(point, MovementSpeedType.Walk, onEndRotate: false);
    }

    private void TurnToOctopus()
    {
        Helper.StopMove();
        Helper
            .Bottom.TweenRotation(Rotations.Look(Helper.DirectionToOctopus.Flat()), config.RotateDuration)
            .SetTag(this);
    }
}

/// <param name="DistanceToStart">It starts only while the hero is at most this far.</param>
/// <param name="MaxDistanceToOctopus">From the hero to each point.</param>
/// <param name="AngleDeviation">Degrees round the hero from one point to the next.</param>
/// <param name="AfterRepositionDelay">The rest after each turn.</param>
public sealed record WanderingAroundConfig(
    float Interval,
    float DistanceToStart,
    float MaxDistanceToOctopus,
    float RotateDuration,
    float AngleDeviation,
    int RepositionsCount,
    float AfterRepositionDelay
) : EnemyModularBehaviourConfig
{
    public override Type Implementation => typeof(WanderingAroundBehaviour);
}
