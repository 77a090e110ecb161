namespace Game.Foundation.Startup;

/// <summary>Starts the application from the first scene, unless it is under way already.</summary>
public sealed class GameBootstrapper : Component
{
    private GameStateMachine _stateMachine = null!;

    public void Construct(GameStateMachine stateMachine) => _stateMachine = stateMachine;

    protected override void WhenCreated()
    {
        if (_stateMachine.CurrentState is null)
        {
            _stateMachine.ChangeState<BootstrapState>();
        }
    }
}
