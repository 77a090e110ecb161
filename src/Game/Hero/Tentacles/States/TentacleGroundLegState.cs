using Game.Foundation.StateMachines;

namespace Game.Hero.Tentacles.States;

/// <summary>A leg, or a sprinting arm, that its ground mover walks.</summary>
public sealed class TentacleGroundLegState(Tentacle tentacle, HandRotator handRotator, TentacleStateConfig groundLeg)
    : TentacleState(tentacle, handRotator)
{
    public override void Enter(IState? previous)
    {
        Hand.EnableDistanceFolding(true);
        BendAsLeg(groundLeg, 0.1f).Forget();

        // After a flight the landing places the foot; after a charge or a search the mover knows where it belongs.
        var mover = Tentacle.GroundMover;
        var needsFoothold = !mover.IsEnabled && previous is not (TentacleFlyingState or TentaclePrepareToJumpState);
        mover.IsEnabled = true;
        if (needsFoothold)
        {
            mover.ChangePosToMiddle();
        }
    }

    public override void Exit(IState next)
    {
        Tentacle.GroundMover.IsEnabled = next is TentaclePrepareToJumpState or TentacleWaitState;
        base.Exit(next);
    }
}
