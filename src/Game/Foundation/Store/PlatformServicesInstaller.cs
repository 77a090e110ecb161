using Game.Foundation.Notifications;

namespace Game.Foundation.Store;

/// <summary>Binds the services of the device and its store.</summary>
public sealed class PlatformServicesInstaller : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        binder.Bind<StoreReview>();
        binder.Bind<AndroidPushNotification>();
    }
}
