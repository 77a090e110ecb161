namespace Game.Foundation.Pause;

/// <summary>Binds the pause switch.</summary>
public sealed class GamePlayInstaller : IInstaller
{
    public void InstallBindings(Binder binder) => binder.Bind<PauseService>();
}
