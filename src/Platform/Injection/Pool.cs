namespace Platform.Injection;

/// <summary>Keeps used items for the next use. It grows one at a time and never hands out a destroyed object.</summary>
public class Pool<T>(Func<T> create)
    where T : class
{
    private readonly List<T> _inactive = [];

    public IReadOnlyList<T> InactiveItems => _inactive;

    /// <summary>Makes items ahead of need, while the game loads.</summary>
    public void Fill(int count)
    {
        while (_inactive.Count < count)
        {
            _inactive.Add(Create());
        }
    }

    public T Spawn()
    {
        // By hand rather than through a predicate, whose cached delegate would be built at the first spawn of a kind.
        for (var i = _inactive.Count - 1; i >= 0; i--)
        {
            if (_inactive[i] is ISceneNode { Transform.Exists: false })
            {
                _inactive.RemoveAt(i);
            }
        }

        var item = _inactive.Count > 0 ? TakeLast() : Create();
        WhenSpawned(item);
        return item;
    }

    /// <summary>Takes an item back; one that is back already stays so.</summary>
    public void Despawn(T item)
    {
        if (!_inactive.Contains(item))
        {
            _inactive.Add(item);
            WhenDespawned(item);
        }
    }

    /// <summary>Destroys the items that are not in use.</summary>
    public void Clear()
    {
        while (_inactive.Count > 0)
        {
            WhenDestroyed(TakeLast());
        }
    }

    /// <summary>By default the hooks hide, show and destroy an item that is a scene object.</summary>
    protected virtual void WhenCreated(T item) => (item as ISceneNode)?.Transform.SetActive(false);

    protected virtual void WhenSpawned(T item) => (item as ISceneNode)?.Transform.SetActive(true);

    protected virtual void WhenDespawned(T item) => (item as ISceneNode)?.Transform.SetActive(false);

    protected virtual void WhenDestroyed(T item) => (item as ISceneNode)?.Transform.Destroy();

    private T Create()
    {
        var item = create();
        WhenCreated(item);
        return item;
    }

    private T TakeLast()
    {
        var item = _inactive[^1];
        _inactive.RemoveAt(_inactive.Count - 1);
        return item;
    }
}
