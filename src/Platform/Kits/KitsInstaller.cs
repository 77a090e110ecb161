using Platform.Storage;

namespace Platform.Kits;

/// <summary>Binds the data folder and the local stand-ins for a phone's services. Nothing they do leaves the machine.</summary>
public sealed class KitsInstaller(DataFolder folder, AppSettings settings) : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        binder.BindInstance(folder);
        binder.BindInstance(settings);
        binder.BindInstance(Hardware.Detect());
        binder.Bind<CrashReporter>();
        binder.Bind<Preferences>();
        binder.Bind<BackEndKit>();
        binder.Bind<RemoteConfigKit>();
        binder.Bind<AdvertKit>();
        binder.Bind<NotificationCentre>();
    }
}
