using Game.Foundation.StateMachines;

namespace Game.Hero.Tentacles.States;

/// <summary>A leg that hangs in the air while its mover searches for a foothold.</summary>
public sealed class TentacleWaitState(Tentacle tentacle, HandRotator handRotator, TentacleStateConfig idle)
    : TentacleState(tentacle, handRotator)
{
    public override void Enter(IState? previous)
    {
        Tentacle.StartRoutine(Hang());
        LookAlong(true);
    }

    public override void Exit(IState next)
    {
        base.Exit(next);
        LookAlong(false);

        // A mover left searching would pull the leg back out of a flight, or off a roof onto the wall below.
        Tentacle.GroundMover.IsEnabled &= next is TentacleGroundLegState or TentaclePrepareToJumpState;
        Tentacle.BuildingMover.IsEnabled &= next is TentacleWallLegState;
    }

    private IEnumerator<Wait> Hang()
    {
        yield return Pose(idle.EndPointLocalPos, idle.MiddlePointLocalPos, 0.2f);
        while (true)
        {
            var seconds = Chance.Range(3f, 5f);
            yield return Play(Sway(Middle, seconds, 0.3f, 0.6f), Sway(End, seconds, 0.1f, 0.2f));
        }
    }
}
