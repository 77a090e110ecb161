/*
 * Enter starts the online services and the load of the bootstrap scene side by side. When the
 * scene is loaded, StartUpAsync runs the remaining steps in order and then changes to
 * LoadingGameState. Steps that go through SurviveAsync never fault, so a task started early can be
 * awaited late without throwing.
 */
using Game.Foundation.Adverts;
using Game.Foundation.Analytics;
using Game.Foundation.RemoteConfig;
using Game.Foundation.Saving;
using Platform.Kits;

namespace Game.Foundation.Startup;

/// <summary>Brings up the project's services, in a fixed order, before the city loads.</summary>
public sealed class BootstrapState(
    ISceneLoader sceneLoader,
    GameStateMachine gameStateMachine,
    GameAnalytic gameAnalytic,
    IAds ads,
    IRemoteConfigService remoteConfigService,
    ISaveLoadService saveLoadService,
    BackEndKit backEnd
) : State
{
    private const float ConsentPollSeconds = 0.1f;

    private const float ConsentPatienceSeconds = 2f;

    public override void Enter()
    {
        var startTime = GameTime.UnscaledNow;
        var onlineServices = SurviveAsync(backEnd.InitializeOnlineServicesAsync);
        sceneLoader.LoadSceneAsync(SceneNames.Bootstrap, SceneLoadMode.Single).OnCompleted += () =>
            StartUpAsync(startTime, onlineServices).Forget();
    }

    /// <summary>A step that fails is logged and skipped: the player still gets to the city.</summary>
    private static async Task SurviveAsync(Func<Task> step)
    {
        // The step is called inside the try, so an exception thrown before it returns a task is
        // caught as well.
        try
        {
            await step();
        }
        catch (Exception error)
        {
            Log.Error("A step of the start-up failed", error);
        }
    }

    private async Task StartUpAsync(float startTime, Task onlineServices)
    {
        await SurviveAsync(backEnd.CheckAndFixDependenciesAsync);
        // Begins only after the dependency check, then runs alongside the consent wait and the
        // loading of the save; it is awaited just before the state changes.
        var remoteConfig = SurviveAsync(remoteConfigService.InitializeAsync);
        await WaitForConsentAsync(startTime);
        await SurviveAsync(saveLoadService.Initialize);
        gameAnalytic.AppInstalled();
        gameAnalytic.SessionStart();
        await onlineServices;
        await remoteConfig;
        gameStateMachine.ChangeState<LoadingGameState>();
    }

    private async Task WaitForConsentAsync(float startTime)
    {
        // The limit counts from Enter, so loading the scene and checking dependencies use it up:
        // if they took 1.5 seconds, about 0.5 remain. Running out of time returns normally, and
        // start-up goes on without consent.
        while (!ads.IsConsentObtained)
        {
            await Wait.Seconds(ConsentPollSeconds);
            if (GameTime.UnscaledNow - startTime > ConsentPatienceSeconds)
            {
                return;
            }
        }
    }
}
