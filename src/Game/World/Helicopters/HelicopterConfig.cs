using System.ComponentModel.DataAnnotations;
using Game.Combat.Movement;

namespace Game.World.Helicopters;

/// <summary>The helicopter's round: it flies at its walking speed to each waypoint in order, and then again from the first.</summary>
public sealed record HelicopterConfig
{
    public required Vector3 SpawnPoint { get; init; }
    public required MovementConfig MovementConfig { get; init; }

    [MinLength(1)]
    public required Vector3[] Waypoints { get; init; }
}
