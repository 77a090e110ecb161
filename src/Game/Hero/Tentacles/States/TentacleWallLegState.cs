using Game.Foundation.StateMachines;

namespace Game.Hero.Tentacles.States;

/// <summary>A leg that its building mover walks up a wall.</summary>
public sealed class TentacleWallLegState(Tentacle tentacle, HandRotator handRotator, TentacleStateConfig wall)
    : TentacleState(tentacle, handRotator)
{
    public override void Enter(IState? previous)
    {
        Hand.EnableDistanceFolding(true);
        Tentacle.StartRoutine(BendAsLeg(wall, 0.2f));
        Tentacle.BuildingMover.IsEnabled = true;
    }

    public override void Exit(IState next)
    {
        Tentacle.BuildingMover.IsEnabled = next is TentacleWaitState;
        HandRotator.Reset();
        base.Exit(next);
    }
}
