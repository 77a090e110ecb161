/*
 * Poses the tentacle as a leg while the building mover places its foot on the wall.
 */
using Game.Foundation.StateMachines;

namespace Game.Hero.Tentacles.States;

/// <summary>A leg that its building mover walks up a wall.</summary>
public sealed class TentacleWallLegState(Tentacle tentacle, HandRotator handRotator, TentacleStateConfig wall)
    : TentacleState(tentacle, handRotator)
{
    public override void Enter(IState? previous)
    {
        Hand.EnableDistanceFolding(true);
        BendAsLeg(wall, 0.2f).Forget();
        Tentacle.BuildingMover.IsEnabled = true;
    }

    public override void Exit(IState next)
    {
        // A mover that finds no foothold asks for the waiting state itself, and has to run on
        // there to keep searching.
        Tentacle.BuildingMover.IsEnabled = next is TentacleWaitState;
        HandRotator.Reset();
        base.Exit(next);
    }
}
