namespace Game.Combat.Enemies.Spawning;

/// <summary>Makes a pool's new items from a template.</summary>
public sealed class EntityPolledFactory(Scope instantiator, Template<Entity> template)
{
    public IEntity Create() => instantiator.Instantiate(template);
}
