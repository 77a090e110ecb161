/*
 * Binds the two group brains and three factories, handing each factory its own list of kinds.
 * PedestrianEnemiesFactory also takes the PedestrianEnemiesContainer bound before it, where it
 * lists its living attackers.
 */
using Game.Combat.Enemies.Groups;

namespace Game.Combat.Enemies.Spawning;

/// <summary>Binds the city's group brains and the factories of its ordinary enemies.</summary>
public sealed class EnemiesInstaller(
    IReadOnlyList<EnemyKind> bandits,
    IReadOnlyList<EnemyKind> policemen,
    IReadOnlyList<EnemyKind> pedestrianEnemies
) : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        binder.Bind<GunGroupAttackersBrain>();
        binder.Bind<GroupAttackersBrain>();
        binder.Bind<BanditFactory>(bandits);
        binder.Bind<PolicemanFactory>(policemen);
        binder.Bind<PedestrianEnemiesContainer>();
        binder.Bind<PedestrianEnemiesFactory>(pedestrianEnemies);
    }
}
