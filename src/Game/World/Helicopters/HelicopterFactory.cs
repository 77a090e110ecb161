namespace Game.World.Helicopters;

/// <summary>Builds a helicopter in the city's scope.</summary>
public sealed class HelicopterFactory(Scope scope, Template<IEntity> template)
{
    public IEntity Create() => scope.Instantiate(template);
}
