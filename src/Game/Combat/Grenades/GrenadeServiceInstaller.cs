namespace Game.Combat.Grenades;

/// <summary>Binds the pool of grenades.</summary>
public sealed class GrenadeServiceInstaller(Template<IEntity> grenadeTemplate) : IInstaller
{
    public void InstallBindings(Binder binder) => binder.Bind<GrenadePool>(grenadeTemplate);
}
