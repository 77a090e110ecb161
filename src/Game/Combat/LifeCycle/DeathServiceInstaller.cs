namespace Game.Combat.LifeCycle;

/// <summary>Binds the registry of kills and grabs.</summary>
public sealed class DeathServiceInstaller : IInstaller
{
    public void InstallBindings(Binder binder) => binder.Bind<EntityLifeCycleService>();
}
