/*
 * Moves a transform with two tweens, one for its place and one for its facing. Both are tagged
 * with this object, so one Kill call addresses the pair, and MoveTo makes that call first so that
 * an earlier flight does not pull against the new one. Arrive ends a move, whether the position
 * tween completes or Stop is called, and raises OnStopped.
 */
using Platform.Tweening;

namespace Game.Combat.Movement;

/// <summary>Flies an object in a straight line, turning it to face its way as it goes.</summary>
public sealed class SimpleMovement(Transform transform, MovementConfig config) : IMovementToPoint
{
    private const float TurnSeconds = 2f;

    private float _currentSpeed;
    /// <summary>
    /// Kept after first use, so that later moves build no new delegate.
    /// </summary>
    private Action? _arrive;

    public event Action? OnStopped;

    public bool IsMoving { get; private set; }
    public bool IsEnabled => false;
    public float NormalizedSpeed => _currentSpeed / config.RunSpeed;

    public void MoveTo(Vector3 point, MovementSpeedType type)
    {
        Tweens.Kill(this);
        IsMoving = true;
        // A sprint flies at the running speed.
        _currentSpeed = type == MovementSpeedType.Walk ? config.WalkSpeed : config.RunSpeed;
        Tweens
            .To(
                transform,
                static flyer => flyer.Forward,
                static (flyer, forward) => flyer.Forward = forward,
                Vectors.Direction(transform.Position, point),
                TurnSeconds
            )
            .SetTarget(transform)
            .SetTag(this);
        // Distance over speed gives the seconds, so 30 m at 15 m/s takes 2 s; linear easing keeps
        // that speed constant along the way.
        transform
            .TweenPosition(point, Vector3.Distance(transform.Position, point) / _currentSpeed)
            .SetEase(Ease.Linear)
            .SetTag(this)
            .OnComplete(_arrive ??= Arrive);
    }

    public bool TryMoveTo(Vector3 point, MovementSpeedType type)
    {
        MoveTo(point, type);
        return true;
    }

    /// <summary>It flies where it is sent, and keeps to no ground.</summary>
    public bool TryWalkBack(out Vector3 walkable)
    {
        walkable = transform.Position;
        return false;
    }

    public void Warp(Vector3 point)
    {
        Tweens.Kill(this);
        transform.Position = point;
    }

    /// <summary>
    /// Raises OnStopped even when no move is under way.
    /// </summary>
    public void Stop()
    {
        Tweens.Kill(this);
        Arrive();
    }

    public void Enable() { }

    public void Disable() => Tweens.Kill(this);

    private void Arrive()
    {
        IsMoving = false;
        OnStopped?.Invoke();
    }
}
