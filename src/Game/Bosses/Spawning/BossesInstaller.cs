/*
 * Passes the list of enemy kinds to BigBossFactory, which makes one pool per kind.
 */
using Game.Combat.Enemies.Spawning;

namespace Game.Bosses.Spawning;

/// <summary>Binds the city's boss factory.</summary>
public sealed class BossesInstaller(IReadOnlyList<EnemyKind> bosses) : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        binder.Bind<BigBossFactory>(bosses);
    }
}
