/*
 * Pushes him up in proportion to the charge, then falls after a tenth of a second. The move
 * manager must publish the charge before it enters this state and clear it only afterwards, since
 * the push reads it on entry.
 */
using Game.Foundation.StateMachines;
using Platform.Physics;
using Platform.Tweening;

namespace Game.Hero.Moving;

/// <summary>The push off the ground or a wall, which always ends in a fall.</summary>
public sealed class JumpState(
    OctopusMovingStateMachine stateMachine,
    CharacterMoveManager moveManager,
    CharacterRays rays,
    CharacterConfig config,
    Rigidbody body
) : IState
{
    private const float PushSeconds = 0.1f;

    public void Enter(IState? previous)
    {
        // With no ground under the ray, as may happen on a wall, there is no push, just the wait.
        if (rays.GroundRay.GetHit().IsHit)
        {
            body.UseGravity = true;
            body.Velocity = Vector3.Zero;
            body.AddForce(Vector3.Up * config.JumpStrength * moveManager.JumpPrepareProgress);
        }

        Tweens.After(PushSeconds, stateMachine.ChangeState<FallingState>);
    }
}
