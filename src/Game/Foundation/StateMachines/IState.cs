namespace Game.Foundation.StateMachines;

/// <summary>A state of a <see cref="StateMachine"/>. It implements only the calls that it has a use for.</summary>
public interface IState
{
    void Enter(IState? previous) { }

    void Exit(IState next) { }

    void FrameUpdate() { }

    void PhysicsUpdate() { }
}

/// <summary>A state that is entered with a value.</summary>
public interface IInputState<in TData>
{
    void Enter(IState? previous, TData data);
}
