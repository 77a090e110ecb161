namespace Game.Foundation.Saving;

/// <summary>Binds the save state and its stores.</summary>
public sealed class SaveLoadInstaller : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        binder.Bind<PrefsSaveLoad>();
        binder.Bind<LocalGameRepository>();
        binder.Bind<SaveLoadService>();
    }
}
