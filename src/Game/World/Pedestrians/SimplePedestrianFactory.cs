namespace Game.World.Pedestrians;

/// <summary>Makes pooled pedestrians from its templates in turn.</summary>
public sealed class SimplePedestrianFactory(IReadOnlyList<Template<IEntity>> templates, Scope container)
{
    private int _counter;

    public IEntity Create() => container.Instantiate(templates[_counter++ % templates.Count]);
}
