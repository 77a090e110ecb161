namespace Game.Foundation.Adverts;

/// <summary>Binds the rewarded adverts.</summary>
public sealed class AdsInstaller : IInstaller
{
    public void InstallBindings(Binder binder) => binder.Bind<MediationAds>();
}
