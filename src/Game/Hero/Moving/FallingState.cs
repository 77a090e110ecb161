using Game.Foundation.StateMachines;
using Game.Hero.Tentacles;
using Platform.Physics;

namespace Game.Hero.Moving;

/// <summary>The hero is in the air, and can steer. Once he has stopped rising he clings to a wall ahead or lands.</summary>
public sealed class FallingState(
    OctopusMovingStateMachine stateMachine,
    TentaclesManager tentacles,
    CharacterRays rays,
    CharacterConfig config,
    CharacterHorizontalMover mover,
    CharacterMoveManager moveManager,
    Rigidbody body
) : IState
{
    private const float RisingSpeed = 1f;
    private const float FallForce = 15000f;

    private float _startFallingTime;

    public void Enter(IState? previous)
    {
        tentacles.LegsToFlyingState();
        body.UseGravity = true;
        _startFallingTime = GameTime.Now;
    }

    public void Exit(IState next)
    {
        body.UseGravity = false;
        body.Velocity = Vector3.Zero;
    }

    public void FrameUpdate()
    {
        // While game time stands still no step would use the force up, and it would pile up.
        if (body.Velocity.Y >= RisingSpeed || GameTime.Delta == 0f)
        {
            return;
        }

        body.AddForce(Vector3.Down * FallForce);
        if (rays.ForwardRay.GetHit() is { IsHit: true, Normal.Y: < BuildingMoverState.RoofNormalY })
        {
            stateMachine.ChangeState<BuildingMoverState>();
            moveManager.BuildingLanded();
        }
        else if (
            rays.GroundRay.GetHit() is { IsHit: true } ground
            && MathF.Abs(body.Position.Y - ground.Point.Y) < 2f * config.Height
        )
        {
            stateMachine.ChangeState<GroundMoverState>();
            moveManager.Landed(GameTime.Now - _startFallingTime);
        }
    }

    public void PhysicsUpdate() => mover.TryMove(applyHeightFromGround: false);
}
