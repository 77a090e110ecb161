namespace Game.World.Driving;

/// <summary>When and how the hero may drive.</summary>
/// <param name="DistanceToGetIn">Metres from his centre to the car's.</param>
/// <param name="ActivateAfterMissionId">The mission that unlocks driving.</param>
public sealed record CarsConfig(float DistanceToGetIn, string ActivateAfterMissionId);
