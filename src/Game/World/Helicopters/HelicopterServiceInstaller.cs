/*
 * Binds the helicopter factory with its template, and the service that calls it once on
 * initialization.
 */
namespace Game.World.Helicopters;

/// <summary>Binds the city's helicopter.</summary>
public sealed class HelicopterServiceInstaller(Template<IEntity> helicopterTemplate) : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        binder.Bind<HelicopterFactory>(helicopterTemplate);
        binder.Bind<HelicopterService>();
    }
}
