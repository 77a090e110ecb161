namespace Game.World.Props;

/// <summary>The object that all the city's props stand under.</summary>
public sealed class PropsContainer : Component
{
    public IReadOnlyList<IEntity> Objects { get; private set; } = [];

    /// <summary>Lists the props once they have been placed.</summary>
    public void Find() => Objects = Transform.FindAll<IEntity>();
}
