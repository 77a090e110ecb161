/*
 * Hands over to walking as soon as the stick leaves zero; until then it lets the crouch follow the
 * jump's charge while there is ground below.
 */
using Game.Foundation.Controls;
using Game.Foundation.StateMachines;
using Game.Hero.Tentacles;

namespace Game.Hero.Moving;

/// <summary>The hero stands, held at his height over the ground.</summary>
public sealed class IdleState(
    OctopusMovingStateMachine stateMachine,
    TentaclesManager tentacles,
    IInputService inputService,
    CharacterRays rays,
    CharacterHorizontalMover mover,
    JumpCrouch crouch
) : IState
{
    public void Enter(IState? previous)
    {
        // After a walk the legs may be coiled by a charge, and posing them anew would break the
        // crouch off.
        if (previous is not GroundMoverState)
        {
            tentacles.ArmsToIdleState();
            tentacles.LegsToLegsState();
            crouch.Reset();
        }
    }

    public void FrameUpdate()
    {
        if (inputService.MoveDirection != Vector2.Zero)
        {
            stateMachine.ChangeState<GroundMoverState>();
        }
        else if (rays.GroundRay.GetHit().IsHit)
        {
            crouch.Update();
        }
    }

    public void PhysicsUpdate() => mover.TryMove(applyHeightFromGround: true);
}
