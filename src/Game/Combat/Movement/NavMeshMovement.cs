using Game.Foundation.Space;
using Platform.Navigation;

namespace Game.Combat.Movement;

/// <summary>Walks an agent over the walkable mesh, and jumps it halfway to its target when it has been stuck for a second.</summary>
public sealed class NavMeshMovement(NavMeshAgent agent, MovementConfig config) : IMovementToPoint, ITickable
{
    private const float MinMoveDistance = 0.5f;
    private const float StalledSpeed = 1f;
    private const int StuckCounterMax = 60;

    private int _stuckCounter;
    private Vector3 _targetPoint;

    public event Action? OnStopped;

    public bool IsMoving { get; private set; }
    public bool IsEnabled { get; private set; } = true;
    public float NormalizedSpeed { get; private set; }

    private Vector3 Position => agent.Transform.Position;

    public void Tick()
    {
        if (!agent.IsEnabled)
        {
            return;
        }

        if (_stuckCounter == StuckCounterMax)
        {
            Warp(Position + (_targetPoint - Position).Flat() / 2f);
            _stuckCounter = 0;
        }
        else if (IsMoving && Vectors.FlatDistance(Position, _targetPoint) < MinMoveDistance)
        {
            Stop();
        }
        else if (IsMoving)
        {
            _stuckCounter = agent.Velocity.Length() < StalledSpeed ? _stuckCounter + 1 : 0;
        }
    }

    public void MoveTo(Vector3 point, MovementSpeedType type) => TryMoveTo(point, type);

    public bool TryMoveTo(Vector3 point, MovementSpeedType type)
    {
        if (!agent.IsOnNavMesh)
        {
            return false;
        }

        if (Vector3.Distance(Position, point) <= MinMoveDistance)
        {
            ForceStop();
            return false;
        }

        agent.Speed = SpeedOf(type);
        NormalizedSpeed = agent.Speed / config.RunSpeed;
        _targetPoint = point;
        agent.IsStopped = false;
        agent.SetDestination(point);
        IsMoving = true;
        return true;
    }

    public void Warp(Vector3 point)
    {
        if (NavmeshHelper.TryFindClosestPointOnNavmesh(point, out var walkable))
        {
            agent.Warp(walkable);
        }
    }

    public void Stop()
    {
        if (IsMoving)
        {
            ForceStop();
            OnStopped?.Invoke();
        }
    }

    public void Enable() => IsEnabled = agent.IsEnabled = true;

    public void Disable()
    {
        // A stall counted before a grab or a fall must not warp whoever gets up afterwards.
        _stuckCounter = 0;
        IsMoving = false;
        IsEnabled = agent.IsEnabled = false;
    }

    private float SpeedOf(MovementSpeedType type) =>
        type switch
        {
            MovementSpeedType.Walk => config.WalkSpeed,
            MovementSpeedType.Run => config.RunSpeed,
            MovementSpeedType.Sprint => config.SprintSpeed,
            _ => 0f,
        };

    private void ForceStop()
    {
        agent.IsStopped = true;
        NormalizedSpeed = 0f;
        IsMoving = false;
        _stuckCounter = 0;
    }
}
