namespace Game.World.Driving;

/// <summary>Binds the driving of cars.</summary>
public sealed class CarsInstaller : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        binder.Bind<CarsContainer>();
    }
}
