namespace Platform.Scenes;

/// <summary>Every object of the running game, and its live components by type.</summary>
public sealed class SceneTree
{
    private readonly List<Transform> _roots = [];
    private readonly Dictionary<Type, ILiveList> _lists = [];
    private readonly Dictionary<Type, ILiveList[]> _listsOfComponent = [];
    private readonly Queue<Component> _firstRuns = [];
    private readonly Queue<Transform> _doomed = [];

    public IReadOnlyList<Transform> Roots => _roots;

    /// <summary>Brings a tree into the scene as it is. One that needs services goes through <see cref="Scope.Instantiate{T}(Template{T}, Transform?)"/>.</summary>
    public T Add<T>(T root)
        where T : ISceneNode
    {
        root.Transform.Enter(this);
        return root;
    }

    /// <summary>The live components of a class or interface.</summary>
    public LiveList<T> Live<T>()
        where T : class => (LiveList<T>)(_lists.GetValueOrDefault(typeof(T)) ?? StartList<T>());

    internal void AddRoot(Transform root) => _roots.Add(root);

    internal void RemoveRoot(Transform root) => _roots.Remove(root);

    internal void DestroyLater(Transform transform) => _doomed.Enqueue(transform);

    internal void Register(Component component, bool isFirstRun)
    {
        foreach (var list in ListsOf(component))
        {
            list.Add(component);
        }

        if (isFirstRun)
        {
            _firstRuns.Enqueue(component);
        }
    }

    /// <summary>Counts a component into the scene, or out of it as its object is destroyed.</summary>
    internal void Admit(Component component, bool joins)
    {
        foreach (var list in ListsOf(component))
        {
            list.Admit(joins ? 1 : -1);
        }
    }

    internal void Unregister(Component component)
    {
        foreach (var list in ListsOf(component))
        {
            list.Remove(component);
        }
    }

    internal void RunFirstRuns()
    {
        while (_firstRuns.TryDequeue(out var component))
        {
            component.RunFirst();
        }
    }

    internal void DestroyDoomed()
    {
        while (_doomed.TryDequeue(out var transform))
        {
            transform.DestroyNow();
        }
    }

    /// <summary>Newest first, so that an object goes before the scope that made it.</summary>
    internal void DestroyRoots(Predicate<Transform> which)
    {
        while (_roots.FindLast(which) is { } root)
        {
            root.DestroyNow();
        }
    }

    private ILiveList StartList<T>()
        where T : class
    {
        ILiveList list = new LiveList<T>();
        var components = _roots.SelectMany(root => root.FindAll<T>()).Cast<Component>().ToList();
        list.Admit(components.Count);
        foreach (var component in components.Where(found => found.IsLive))
        {
            list.Add(component);
        }

        // The kinds already met take the new list in, rather than all being looked up afresh as they come and go.
        foreach (var kind in _listsOfComponent.Keys.Where(typeof(T).IsAssignableFrom).ToArray())
        {
            _listsOfComponent[kind] = [.. _listsOfComponent[kind], list];
        }

        return _lists[typeof(T)] = list;
    }

    private ILiveList[] ListsOf(Component component) =>
        _listsOfComponent.GetValueOrDefault(component.GetType()) ?? FindLists(component);

    private ILiveList[] FindLists(Component component) =>
        _listsOfComponent[component.GetType()] = [.. _lists.Values.Where(list => list.Accepts(component))];
}
