namespace Game.World.Driving;

/// <summary>The cars that the hero may get into.</summary>
public sealed class CarsContainer
{
    private readonly List<IEntity> _items = [];

    public IReadOnlyList<IEntity> Items => _items;

    public void Add(IEntity car) => _items.Add(car);

    public void Remove(IEntity car) => _items.Remove(car);
}
