namespace Game.World.Driving;

/// <summary>Lists its car among the drivable ones for as long as it exists.</summary>
public sealed class CarRegister(IEntity entity, CarsContainer container) : IInitializable, IDisposable
{
    public void Initialize() => container.Add(entity);

    public void Dispose() => container.Remove(entity);
}
