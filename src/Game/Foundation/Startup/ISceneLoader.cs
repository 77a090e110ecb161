namespace Game.Foundation.Startup;

/// <summary>Loads scenes by name and tells how far it has got.</summary>
public interface ISceneLoader
{
    event Action<float>? OnLoadingProgress;
    event Action<string>? OnSceneLoaded;

    SceneDefinition ActiveScene { get; }
    int CurrentSceneId { get; }

    SceneOperation LoadSceneAsync(string name, SceneLoadMode mode);

    SceneOperation UnloadSceneAsync(string sceneName);
}

public static class SceneNames
{
    public const string Bootstrap = "Bootstrap";
    public const string City = "City";
}
