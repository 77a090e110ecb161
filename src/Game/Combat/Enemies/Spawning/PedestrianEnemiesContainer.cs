namespace Game.Combat.Enemies.Spawning;

/// <summary>The living attackers of a pedestrian battle.</summary>
public sealed class PedestrianEnemiesContainer
{
    private readonly List<PedestrianEnemiesContainerItem> _items = [];

    // Room for a copy of them all, made as they come, so that sending a whole battle back builds nothing.
    private readonly List<PedestrianEnemiesContainerItem> _copy = [];

    public IReadOnlyList<PedestrianEnemiesContainerItem> Items => _items;

    public void Add(IEntity entity)
    {
        _items.Add(new(entity));
        _copy.EnsureCapacity(_items.Capacity);
    }

    /// <summary>Says whether it was there.</summary>
    public bool Remove(IEntity entity) => _items.Remove(new(entity));

    /// <summary>A copy of the items, to walk through while attackers are removed; the next call writes over it.</summary>
    public IReadOnlyList<PedestrianEnemiesContainerItem> Get()
    {
        _copy.Clear();
        _copy.AddRange(_items);
        return _copy;
    }
}

public readonly record struct PedestrianEnemiesContainerItem(IEntity Entity)
{
    public Transform Transform => Entity.Transform;
}
