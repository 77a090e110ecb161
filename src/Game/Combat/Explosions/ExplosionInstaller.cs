/*
 * Binds ExplosionService and hands it the radius and damage of its blasts.
 */
namespace Game.Combat.Explosions;

/// <summary>Binds the city's explosions.</summary>
public sealed class ExplosionInstaller(ExplosionConfig config) : IInstaller
{
    public void InstallBindings(Binder binder) => binder.Bind<ExplosionService>(config);
}
