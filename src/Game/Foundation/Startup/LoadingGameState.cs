namespace Game.Foundation.Startup;

/// <summary>Loads the city.</summary>
public sealed class LoadingGameState(GameStateMachine gameStateMachine, ISceneLoader sceneLoader) : State
{
    public override void Enter() =>
        sceneLoader.LoadSceneAsync(SceneNames.City, SceneLoadMode.Single).OnCompleted +=
            gameStateMachine.ChangeState<GameLoopState>;
}
