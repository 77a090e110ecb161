namespace Game.Foundation.Startup;

/// <summary>Brings up the project's services, in a fixed order, before the city loads.</summary>
public sealed class BootstrapState(ISceneLoader sceneLoader, GameStateMachine gameStateMachine) : State
{
    public override void Enter() =>
        sceneLoader.LoadSceneAsync(SceneNames.Bootstrap, SceneLoadMode.Single).OnCompleted +=
            gameStateMachine.ChangeState<LoadingGameState>;
}
