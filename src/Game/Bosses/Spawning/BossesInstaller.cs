using Game.Combat.Enemies.Spawning;
using Game.Missions;

namespace Game.Bosses.Spawning;

/// <summary>Binds the city's boss factory, and the helper through which missions use it.</summary>
public sealed class BossesInstaller(IReadOnlyList<EnemyKind> bosses) : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        binder.Bind<BigBossFactory>(bosses);
        binder.Bind<MissionsHelper>();
    }
}
