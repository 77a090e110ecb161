/*
 * Builds an entity from a trigger sphere and an EntityTrigger on one transform, with an installer
 * that carries the zone's settings from JSON.
 */
using Game.Foundation.Triggers;
using Game.Missions.SpawnZones;
using Platform.Physics;

namespace Content.Templates;

/// <summary>The unseen volume that springs an ambush.</summary>
internal static class SpawnZoneTemplate
{
    private const float TriggerRadius = 8f;

    public static IEntity Build()
    {
        // No position is set here, so placing the zone is left to the caller.
        var root = new Transform("Enemy spawn zone");
        root.Add(new SphereCollider(TriggerRadius) { IsTrigger = true });
        root.Add(new EntityTrigger());
        return Entity.AddTo(
            root,
            new EnemySpawnZoneInstaller(GameData.Load<EnemySpawnZoneConfig>("Missions/spawn-zone.json"))
        );
    }
}
