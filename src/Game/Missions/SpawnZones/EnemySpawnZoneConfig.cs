using System.ComponentModel.DataAnnotations;

namespace Game.Missions.SpawnZones;

/// <summary>The ring of enemies that a zone spawns.</summary>
/// <param name="SpawnRadius">Whole metres: each stands at least half of it, and less than all of it, from the zone's origin.</param>
public sealed record EnemySpawnZoneConfig(
    [property: Range(0, 100)] int EnemiesCount,
    [property: Range(0, 100)] int SpawnRadius
);
