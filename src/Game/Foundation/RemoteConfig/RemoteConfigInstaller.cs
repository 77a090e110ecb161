/*
 * Registers the provider, the service that reads through it and the adverts' setter with the
 * binder.
 */
namespace Game.Foundation.RemoteConfig;

/// <summary>Binds the remote settings.</summary>
public sealed class RemoteConfigInstaller : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        binder.Bind<RemoteConfigProvider>();
        binder.Bind<RemoteConfigService>();
        binder.Bind<AdsRemoteConfigSetter>();
    }
}
