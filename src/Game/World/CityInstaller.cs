using Game.World.Crowds;
using Game.World.Props;

namespace Game.World;

/// <summary>Binds the crowds and props that stand in the city's scene.</summary>
public sealed class CityInstaller : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        binder.BindComponent<CrowdHolder>();
        binder.Bind<CrowdEnabler>();
        binder.BindComponent<PropsContainer>();
        binder.Bind<PropsService>();
    }
}
