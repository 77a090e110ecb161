namespace Game.Foundation.Startup;

/// <summary>Takes the application from bootstrap through loading into the game loop.</summary>
public sealed class GameStateMachine(Scope container)
{
    public State? CurrentState { get; private set; }

    public void ChangeState<T>()
        where T : State
    {
        CurrentState?.Exit();
        CurrentState = container.Resolve<T>();
        CurrentState.Enter();
    }
}

/// <summary>A state of the application.</summary>
public abstract class State
{
    public abstract void Enter();

    public virtual void Exit() { }
}
