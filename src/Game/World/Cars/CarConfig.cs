using System.Text.Json.Serialization;
using Game.Foundation.Vitality;

namespace Game.World.Cars;

/// <summary>How one model of car takes blows. Forces are in newtons and act for one step.</summary>
public sealed record CarConfig
{
    /// <summary>The drivable twin that takes the car's place when the hero gets in.</summary>
    [JsonIgnore]
    public Template<IEntity>? Template { get; init; }

    public required EntityType EntityType { get; init; }
    public required HealthConfig Health { get; init; }
    public required float HitForce { get; init; }

    /// <summary>Per unit of the throw's strength.</summary>
    public required float ThrowForce { get; init; }

    /// <summary>Metres per second upwards after a slam.</summary>
    public required float VelocityGroundHit { get; init; }

    /// <summary>The fastest spin that a blow gives, in radians per second.</summary>
    public required float RotateForce { get; init; }

    /// <summary>At 1, a hit makes a tenth of the deepest dents.</summary>
    public required float DeformationStrength { get; init; }

    /// <summary>Taken at the first collision after a throw.</summary>
    public required float FallDamage { get; init; }
}
