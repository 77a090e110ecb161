namespace Game.Combat.Movement;

/// <summary>Takes an object to the points that its brain chooses.</summary>
public interface IMovementToPoint
{
    /// <summary>A move has ended, by arriving or by <see cref="Stop"/>.</summary>
    event Action? OnStopped;

    bool IsMoving { get; }

    bool IsEnabled { get; }

    /// <summary>The pace of the move as a share of the running speed.</summary>
    float NormalizedSpeed { get; }

    void MoveTo(Vector3 point, MovementSpeedType type);

    /// <summary>False when it cannot move, or is there already.</summary>
    bool TryMoveTo(Vector3 point, MovementSpeedType type);

    /// <summary>Left off the walkable ground, within reach of it, walks back onto it; false when it is on it.</summary>
    bool TryWalkBack(out Vector3 walkable);

    void Warp(Vector3 point);

    void Stop();

    void Enable();

    void Disable();
}
