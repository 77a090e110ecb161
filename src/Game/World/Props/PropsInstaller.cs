/*
 * Binds the props' container and the service that works through its list.
 */
namespace Game.World.Props;

/// <summary>Binds the city's props.</summary>
public sealed class PropsInstaller : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        binder.BindComponent<PropsContainer>();
        binder.Bind<PropsService>();
    }
}
