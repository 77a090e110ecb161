using Game.Combat.BehaviorTrees;

namespace Game.Bosses.Behaviours.Handlers;

/// <summary>Builds the step that runs into a band round the hero and faces him.</summary>
public sealed class MovementHandler(MovementBandConfig config, EnemyBehaviourHelper helper)
{
    public Node CreateMoveUntilInDistance() =>
        new SequenceNode(
            helper.CreateMoveUntilInDistanceNode(config.MinDistance, config.MaxDistance),
            new ActionNode(helper.LookToOctopus)
        );
}

/// <summary>Metres from the hero.</summary>
public sealed record MovementBandConfig(float MinDistance, float MaxDistance);
