namespace Game.Missions.Level;

/// <summary>Binds the level starter, which must come after the hero's service.</summary>
public sealed class LevelStarterInstaller : IInstaller
{
    public void InstallBindings(Binder binder) => binder.Bind<LevelStarter>();
}
