/*
 * Loads the city scene alone and, on completion, moves the application to GameLoopState, with
 * analytics events sent before and after.
 */
using Game.Foundation.Analytics;

namespace Game.Foundation.Startup;

/// <summary>Loads the city.</summary>
public sealed class LoadingGameState(
    GameStateMachine gameStateMachine,
    ISceneLoader sceneLoader,
    GameAnalytic gameAnalytic
) : State
{
    public override void Enter()
    {
        gameAnalytic.SceneLoadingStarted(SceneNames.City);
        sceneLoader.LoadSceneAsync(SceneNames.City, SceneLoadMode.Single).OnCompleted += CityLoaded;
    }

    private void CityLoaded()
    {
        // The game loop is entered first, so the finished event is sent with that state already
        // current.
        gameStateMachine.ChangeState<GameLoopState>();
        gameAnalytic.SceneLoadingFinished(SceneNames.City);
    }
}
