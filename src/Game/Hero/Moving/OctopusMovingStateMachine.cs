using Game.Foundation.StateMachines;

namespace Game.Hero.Moving;

/// <summary>The hero's way of moving: standing, walking, jumping, falling or climbing.</summary>
public sealed class OctopusMovingStateMachine : StateMachine, ITickable, IFixedTickable
{
    public bool IsOnGround => CurrentState is IdleState or GroundMoverState;

    public bool CanJump => IsOnGround || CurrentState is BuildingMoverState;

    /// <summary>A charge may begin during a fall, to be let go after the landing.</summary>
    public bool CanChargeJump => CanJump || CurrentState is FallingState;

    public void Tick() => CurrentState?.FrameUpdate();

    public void FixedTick() => CurrentState?.PhysicsUpdate();
}
