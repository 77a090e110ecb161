namespace Game.Combat.Enemies.Spawning;

/// <summary>The living attackers of a pedestrian battle.</summary>
public sealed class PedestrianEnemiesContainer
{
    private readonly List<PedestrianEnemiesContainerItem> _items = [];

    public IReadOnlyList<PedestrianEnemiesContainerItem> Items => _items;

    public void Add(IEntity entity) => _items.Add(new(entity));

    /// <summary>Says whether it was there.</summary>
    public bool Remove(IEntity entity) => _items.Remove(new(entity));

    /// <summary>A copy of the items, to walk through while attackers are removed.</summary>
    public PedestrianEnemiesContainerItem[] Get() => [.. _items];
}

public readonly record struct PedestrianEnemiesContainerItem(IEntity Entity)
{
    public Transform Transform => Entity.Transform;
}
