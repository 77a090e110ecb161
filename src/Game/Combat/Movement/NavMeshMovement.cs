/*
 * Drives a platform agent to one target at a time and reports the end of the move through
 * OnStopped. TryMoveTo and TryWalkBack both go through Start, which sets pace and destination;
 * Tick then watches for arrival and for stalls. Every way of halting the agent passes through
 * ForceStop, except Disable, which switches the agent off. Tick must be called regularly, since
 * arrival is noticed only there.
 */
using Game.Foundation.Space;
using Platform.Navigation;

namespace Game.Combat.Movement;

/// <summary>
/// Walks an agent over the walkable mesh. Stalled for a second, it looks for its way anew from where it stands; stalled again,
/// it stops as near as it has got, and its brain chooses what next.
/// </summary>
public sealed class NavMeshMovement(NavMeshAgent agent, MovementConfig config) : IMovementToPoint, ITickable
{
    private const float MinMoveDistance = 0.5f;
    private const float StalledSpeed = 1f;
    private const int StuckCounterMax = 60;

    /// <summary>
    /// Counts stalled ticks in a row; a single tick at StalledSpeed or faster sets it back to zero.
    /// </summary>
    private int _stuckCounter;
    private bool _hasLookedAgain;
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
            FindTheWayAgain();
        }
        else if (IsMoving && Vectors.FlatDistance(Position, _targetPoint) < MinMoveDistance && agent.WayBack is null)
        {
            Stop();
        }
        else if (IsMoving)
        {
            var isStalled = agent.Velocity.Length() < StalledSpeed;
            _stuckCounter = isStalled ? _stuckCounter + 1 : 0;
            // Any real movement earns a fresh second look. Without it, 60 stalled ticks lead to a
            // new search on tick 61, 60 more follow on ticks 62 to 121, and tick 122 stops the
            // move.
            _hasLookedAgain &= isStalled;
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
            // ForceStop raises no OnStopped, so the false result is what tells the caller that no
            // move has begun.
            ForceStop();
            return false;
        }

        Start(point, type);
        return true;
    }

    public bool TryWalkBack(out Vector3 walkable)
    {
        walkable = agent.WayBack ?? Position;
        if (!agent.IsEnabled || agent.WayBack is null)
        {
            return false;
        }

        Start(walkable, MovementSpeedType.Walk);
        return true;
    }

    /// <summary>Onto the walkable point nearest to the point, unless that is within a shuffle of it.</summary>
    public void Warp(Vector3 point)
    {
        if (NavmeshHelper.TryFindClosestPointOnNavmesh(point, out var walkable))
        {
            agent.Warp(Vector3.Distance(point, walkable) <= NavMeshAgent.StrayDistance ? point : walkable);
        }
    }

    public void Stop()
    {
        if (IsMoving)
        {
            // Halted before the event is raised, so that a listener may start its next move from
            // inside OnStopped without having it cancelled here.
            ForceStop();
            OnStopped?.Invoke();
        }
    }

    public void Enable() => IsEnabled = agent.IsEnabled = true;

    public void Disable()
    {
        // A stall counted before a grab or a fall must not warp whoever gets up afterwards.
        _stuckCounter = 0;
        // A move cut off in this way raises no OnStopped.
        IsMoving = false;
        IsEnabled = agent.IsEnabled = false;
    }

    private void FindTheWayAgain()
    {
        _stuckCounter = 0;
        if (_hasLookedAgain)
        {
            Stop();
            return;
        }
        _hasLookedAgain = true;
        agent.SetDestination(_targetPoint);
    }

    private void Start(Vector3 point, MovementSpeedType type)
    {
        _hasLookedAgain = false;
        agent.Speed = SpeedOf(type);
        // Relative to running: a walk of 2 against a run of 8 gives 0.25, and a run gives 1.
        // RunSpeed must not be zero.
        NormalizedSpeed = agent.Speed / config.RunSpeed;
        _targetPoint = point;
        agent.IsStopped = false;
        agent.SetDestination(point);
        IsMoving = true;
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
