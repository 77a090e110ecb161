using Game.Foundation.Controls;
using Game.Foundation.StateMachines;
using Game.Hero.Tentacles;
using Platform.Physics;

namespace Game.Hero.Moving;

/// <summary>The hero walks or sprints, until the stick is let go or the ground drops away.</summary>
public sealed class GroundMoverState(
    OctopusMovingStateMachine stateMachine,
    TentaclesManager tentacles,
    IInputService inputService,
    CharacterRays rays,
    CharacterHorizontalMover mover,
    JumpCrouch crouch,
    CharacterConfig config,
    Rigidbody body
) : IState
{
    public void Enter(IState? previous)
    {
        if (previous is not IdleState)
        {
            tentacles.LegsToLegsState();
            crouch.Reset();
        }
    }

    // The drop is tested first: a hero who stopped on the very step past an edge would float down standing.
    public void FrameUpdate()
    {
        var ground = rays.GroundRay.GetHit();
        if (ground.IsHit && MathF.Abs(body.Position.Y - ground.Point.Y) > 2f * config.Height)
        {
            body.Velocity = body.Velocity.Flat();
            stateMachine.ChangeState<FallingState>();
        }
        else if (inputService.MoveDirection == Vector2.Zero)
        {
            stateMachine.ChangeState<IdleState>();
        }
        else if (ground.IsHit)
        {
            crouch.Update();
        }
    }

    public void PhysicsUpdate() => mover.TryMove(applyHeightFromGround: true);
}
