/*
 * Picks one crowd at random when the trigger reports the hero's arrival, spawns it at the zone's
 * own position and despawns it when he leaves.
 */
using Game.Foundation.Triggers;

namespace Game.World.Crowds;

/// <summary>Gathers one of its zone's crowds while the hero is near.</summary>
public sealed class CrowdZoneController(
    IReadOnlyList<Crowd> crowds,
    OctopusDistanceTrigger octopusTrigger,
    Transform transform
) : IInitializable, IDisposable
{
    public Crowd? CurrentCrowd { get; private set; }

    public void Initialize()
    {
        octopusTrigger.OnOctopusEnter += TrySpawnCrowd;
        octopusTrigger.OnOctopusExit += DespawnCrowd;
    }

    public void Dispose()
    {
        octopusTrigger.OnOctopusEnter -= TrySpawnCrowd;
        octopusTrigger.OnOctopusExit -= DespawnCrowd;
    }

    private void TrySpawnCrowd()
    {
        // A second arrival without a departure between changes nothing, so the crowd already out
        // is not lost track of.
        if (CurrentCrowd is null)
        {
            CurrentCrowd = Chance.Pick(crowds);
            CurrentCrowd.Spawn(transform.Position);
        }
    }

    private void DespawnCrowd()
    {
        CurrentCrowd?.Despawn();
        CurrentCrowd = null;
    }
}
