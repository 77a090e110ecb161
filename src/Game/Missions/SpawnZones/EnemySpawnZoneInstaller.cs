/*
 * Makes the entity's trigger available to the zone and binds the zone with the config that its
 * constructor asks for.
 */
using Game.Foundation.Triggers;

namespace Game.Missions.SpawnZones;

/// <summary>Fills a spawn zone's own scope.</summary>
public sealed class EnemySpawnZoneInstaller(EnemySpawnZoneConfig enemySpawnZoneConfig) : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        binder.BindComponent<EntityTrigger>();
        binder.Bind<EnemySpawnZone>(enemySpawnZoneConfig);
    }
}
