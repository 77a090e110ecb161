using Game.Bosses.Behaviours.Handlers;
using Game.Combat.BehaviorTrees;
using Game.Combat.Movement;
using Game.Foundation.Space;

namespace Game.Bosses.Behaviours;

/// <summary>Runs to a random point of a circle round the hero.</summary>
public sealed class RepositionBehaviour(EnemyBehaviourHelper helper, RepositionBehaviourConfig config)
    : TimedBehaviour(helper, config, new IntervalConfig(config.Interval))
{
    protected override bool CanStart() => Helper.OctopusInRange(0f, config.DistanceToStart);

    protected override Node[] CreateSteps() => [new ActionNode(RunOff), Helper.CreateWaitUntilStoppedNode()];

    protected override void Clear() => Helper.StopMove();

    private void RunOff()
    {
        var target = PointsCalculator.RandomAroundPoint(
            Helper.OctopusCenterPosition.Flat(),
            config.MaxDistanceToOctopus
        );
        if (NavmeshHelper.TryGetLastPointOfPath(Helper.BottomPosition, target, out var point))
        {
            Helper.MoveTo(point, MovementSpeedType.Run, animatorMovementSpeed: 1f);
        }
    }
}

/// <param name="DistanceToStart">It starts only while the hero is at most this far.</param>
/// <param name="MaxDistanceToOctopus">The radius of the circle.</param>
public sealed record RepositionBehaviourConfig(float Interval, float DistanceToStart, float MaxDistanceToOctopus)
    : EnemyModularBehaviourConfig
{
    public override Type Implementation => typeof(RepositionBehaviour);
}
