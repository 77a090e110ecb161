/*
 * Passes loads and unloads to the scene director and returns its operation to the caller. Each
 * load is also followed by TrackAsync, which raises the progress and loaded events; unloads raise
 * neither.
 */
namespace Game.Foundation.Startup;

/// <summary>Follows the engine's scene loads frame by frame and reports on them.</summary>
public sealed class SceneLoader(SceneDirector scenes) : ISceneLoader
{
    public event Action<float>? OnLoadingProgress;
    public event Action<string>? OnSceneLoaded;

    public SceneDefinition ActiveScene => scenes.ActiveScene;
    public int CurrentSceneId => scenes.ActiveIndex;

    public SceneOperation LoadSceneAsync(string name, SceneLoadMode mode)
    {
        var operation = scenes.Load(name, mode);
        TrackAsync(operation, name).Forget();
        return operation;
    }

    public SceneOperation UnloadSceneAsync(string sceneName) => scenes.Unload(sceneName);

    private async Task TrackAsync(SceneOperation operation, string name)
    {
        // Starting from -1 makes the first reading count as a change, even when it is 0.
        for (var last = -1f; !operation.IsDone; await Wait.NextFrame())
        {
            if (!Scalars.Approximately(last, operation.Progress))
            {
                last = operation.Progress;
                OnLoadingProgress?.Invoke(last);
            }
        }

        // A load that is done at once skips the loop, so this is its only progress report; it
        // comes before OnSceneLoaded.
        OnLoadingProgress?.Invoke(1f);
        OnSceneLoaded?.Invoke(name);
    }
}
