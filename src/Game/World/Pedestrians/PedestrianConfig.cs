using Game.Combat.Enemies.Spawning;
using Game.Foundation.Vitality;

namespace Game.World.Pedestrians;

/// <summary>One kind of pedestrian.</summary>
public sealed record PedestrianConfig
{
    public required EntityType EntityType { get; init; }

    public required HealthConfig Health { get; init; }

    /// <summary>Newtons, for one step, behind every push that the body is given.</summary>
    public required float KnockbackForce { get; init; }

    /// <summary>Picks the voice.</summary>
    public bool Male { get; init; }

    /// <summary>Whether a walker flees when the hero comes near.</summary>
    public bool ScareOctopus { get; init; }

    public PedestrianEnemyConfig Enemy { get; init; } = new();
}
