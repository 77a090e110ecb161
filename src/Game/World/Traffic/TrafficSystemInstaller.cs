namespace Game.World.Traffic;

/// <summary>Binds the street simulation that stands in the city's scene. It must follow the camera's installer.</summary>
public sealed class TrafficSystemInstaller : IInstaller
{
    public void InstallBindings(Binder binder) => binder.BindComponent<TrafficSystemController>();
}
