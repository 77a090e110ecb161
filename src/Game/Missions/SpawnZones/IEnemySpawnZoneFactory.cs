namespace Game.Missions.SpawnZones;

/// <summary>Places spawn zones, each of which removes itself when its enemies are dead.</summary>
public interface IEnemySpawnZoneFactory
{
    IEntity Create(Vector3 position);
}
