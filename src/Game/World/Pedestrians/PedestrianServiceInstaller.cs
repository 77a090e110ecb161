/*
 * Hands the pedestrian templates to their factory and the shared battle settings to the battle
 * controller, and binds the pool beside them in the same scope.
 */
using Game.World.Pedestrians.Battles;

namespace Game.World.Pedestrians;

/// <summary>Binds the city's pool of pedestrians and its pedestrian battles.</summary>
public sealed class PedestrianServiceInstaller(
    IReadOnlyList<Template<IEntity>> templates,
    PedestrianEnemiesConfig pedestrianEnemiesConfig
) : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        binder.Bind<SimplePedestrianFactory>(templates);
        binder.Bind<SimplePedestrianPool>();
        binder.Bind<PedestrianEnemiesBattleController>(pedestrianEnemiesConfig);
    }
}
