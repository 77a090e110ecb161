namespace Game.Hero.Skins;

/// <summary>Binds the skins' services, the saved progress first.</summary>
public sealed class SkinInstaller(SkinCatalogue catalogue) : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        binder.Bind<SkinProgressController>(catalogue);
        binder.Bind<TemporarySkinService>();
        binder.Bind<SkinService>(catalogue);
    }
}
