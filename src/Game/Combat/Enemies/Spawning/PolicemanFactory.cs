/*
 * Keeps a pool for each kind of policeman, filled from that kind's template as needed. Create
 * throws for a type that was not in the list.
 */
namespace Game.Combat.Enemies.Spawning;

/// <summary>Spawns policemen, for the missions and the pursuit.</summary>
public sealed class PolicemanFactory(IReadOnlyList<EnemyKind> policemen, Scope instantiator) : IEnemyFactory
{
    private readonly Dictionary<EntityType, PolicemanPool> _policemanPools = policemen.ToDictionary(
        kind => kind.EntityType,
        kind => new PolicemanPool(new EntityPolledFactory(instantiator, kind.Template))
    );

    public IEntity Create(EntityType type, Vector3 position) => _policemanPools[type].Spawn(position);
}
