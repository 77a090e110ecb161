namespace Game.Missions.SpawnZones;

/// <summary>Builds zones from their template and destroys each after its last enemy.</summary>
public sealed class EnemySpawnZoneFactory(Scope container, Template<IEntity> prefab) : IEnemySpawnZoneFactory
{
    public IEntity Create(Vector3 position)
    {
        var entity = container.Instantiate(prefab, position, Quaternion.Identity);
        entity.GetComponent<EnemySpawnZone>().OnAllKilled += static zone => zone.Transform.Destroy();
        return entity;
    }
}
