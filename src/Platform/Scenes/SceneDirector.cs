namespace Platform.Scenes;

/// <summary>Loads and unloads the named scenes, each as a child of the project's scope.</summary>
public sealed class SceneDirector(Scope projectScope, IReadOnlyList<SceneDefinition> scenes)
{
    private readonly Dictionary<string, Transform> _loaded = [];

    public SceneDefinition ActiveScene { get; private set; } = scenes[0];

    /// <summary>The active scene's place in the list of scenes.</summary>
    public int ActiveIndex => scenes.Index().First(entry => entry.Item == ActiveScene).Index;

    /// <summary>The root of a loaded scene, or null.</summary>
    public Transform? RootOf(string name) => _loaded.GetValueOrDefault(name);

    public SceneOperation Load(string name, SceneLoadMode mode)
    {
        var scene = scenes.Single(scene => scene.Name == name);
        return new SceneOperation(() =>
        {
            if (mode == SceneLoadMode.Single)
            {
                Engine.Current.Scene.DestroyRoots(root => !root.KeepAcrossScenes);
                _loaded.Clear();
                ActiveScene = scene;
            }

            _loaded[name] = projectScope.Instantiate(scene.Template);
        });
    }

    public SceneOperation Unload(string name) =>
        new(() =>
        {
            _loaded.Remove(name, out var root);
            root?.DestroyNow();
        });
}

public sealed record SceneDefinition(string Name, Template<Transform> Template);

public enum SceneLoadMode
{
    /// <summary>Replaces everything that is not kept across scenes.</summary>
    Single,
    Additive,
}
