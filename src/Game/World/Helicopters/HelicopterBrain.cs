/*
 * Flies leg by leg: when the movement reports a stop, MoveToNextPoint orders the next waypoint and
 * advances the index. Initialize starts the sound, the first leg from the spawn point, and a
 * separate wait that hides the passenger.
 */
using Game.Combat.Movement;
using Game.Foundation.Sounds;

namespace Game.World.Helicopters;

/// <summary>Circles the city for ever, and is rid of the figure that hangs from it soon after the start.</summary>
public sealed class HelicopterBrain(
    IMovementToPoint movementToPoint,
    HelicopterConfig config,
    Transform transform,
    Transform passenger
) : IInitializable, IDisposable
{
    private const float PassengerSeconds = 15f;

    private int _waypointIndex;

    public void Initialize()
    {
        AudioManager.PlayLoop(transform, AudioManager.Clips.Helicopter);
        movementToPoint.OnStopped += MoveToNextPoint;
        movementToPoint.Warp(config.SpawnPoint);
        MoveToNextPoint();
        HidePassengerLaterAsync().Forget();
    }

    public void Dispose() => movementToPoint.OnStopped -= MoveToNextPoint;

    private void MoveToNextPoint()
    {
        movementToPoint.MoveTo(config.Waypoints[_waypointIndex], MovementSpeedType.Walk);
        // Wraps round: with three waypoints the index runs 0, 1, 2, 0. The array needs at least
        // one element, or the read above fails.
        _waypointIndex = (_waypointIndex + 1) % config.Waypoints.Length;
    }

    private async Task HidePassengerLaterAsync()
    {
        await Wait.Seconds(PassengerSeconds);
        passenger.SetActive(false);
    }
}
