using Platform.Navigation;
using Platform.Tweening;

namespace Game.Bosses.Flyer;

/// <summary>Flies the boss: to a point in a given time, or after a target at a height and within a band of distance.</summary>
public sealed class IronManMovement(NavMeshAgent agent, IronManAnimator animator) : ITickable
{
    private static readonly LayerMask AllButBuildings = ~LayerMask.Of(Layers.Buildings);
    private static readonly LayerMask Roofs = LayerMask.Of(Layers.Roof);

    /// <summary>Metres from the walkable ground within which it keeps to paths; farther up it flies straight.</summary>
    private const float PathReach = 1.5f;

    /// <summary>Metres that it keeps above a roof that it crosses.</summary>
    private const float RoofClearance = 2.5f;

    private const float HighestRoof = 200f;

    private readonly Transform _body = agent.Transform;
    private readonly List<Vector3> _path = [];
    private Transform? _target;
    private FlightPlan _plan;
    private bool _active;
    private bool _needMoveToNormal;

    /// <summary>The point some metres along a path, or its end if it is shorter.</summary>
    public static Vector3 GetPointAlongPath(IReadOnlyList<Vector3> path, float distance)
    {
        for (var i = 1; i < path.Count; i++)
        {
            var length = Vector3.Distance(path[i - 1], path[i]);
            if (distance <= length)
            {
                return Vectors.MoveTowards(path[i - 1], path[i], distance);
            }
            distance -= length;
        }
        return path[^1];
    }

    public void Enable()
    {
        animator.StartFly();
        _active = true;
    }

    /// <summary>Cuts the thrusters, wherever it is.</summary>
    public void Disable()
    {
        Tweens.Kill(this);
        (_active, _target) = (false, null);
        animator.StopFly();
    }

    public void Warp(Vector3 position, float duration)
    {
        Tweens.Kill(this, complete: true);
        _body.TweenPosition(position, duration).SetEase(Ease.Linear).SetTag(this);
    }

    public void StartFollow(Transform target, FlightPlan plan)
    {
        Tweens.Kill(this, complete: true);
        (_target, _plan) = (target, plan);
    }

    public void StopFollow() => _target = null;

    public void Tick()
    {
        if (!_active || _target is null)
        {
            return;
        }
        var (target, step) = (_target.Position, _plan.Velocity * GameTime.Delta);
        var direction = Vectors.FlatDirection(_body.Position, target);
        var normal = (_plan.MaxDistance - _plan.MinDistance) / 2f;
        CheckNeedMoveToNormal(Vectors.FlatDistance(_body.Position, target), normal);
        var next = _needMoveToNormal ? StepTowards(target, target - direction * normal, step) : _body.Position;
        var height = MathF.Max(target.Y + _plan.Height, LowestFlightOver(next));
        if (_body.Position.Y < LowestFlightOver(next) - step)
        {
            // Below the roof ahead, it rises before it goes on.
            next = _body.Position;
        }

        _body.Position = next with { Y = Scalars.MoveTowards(_body.Position.Y, height, step) };
        if (!direction.IsNearZero)
        {
            _body.Rotation = Rotations.RotateTowards(
                _body.Rotation,
                Rotations.Look(direction),
                _plan.RotationVelocity * GameTime.Delta
            );
        }
    }

    /// <summary>Once it has fallen behind, it keeps closing in until it is well inside the band.</summary>
    private void CheckNeedMoveToNormal(float distance, float normal) =>
        _needMoveToNormal = distance > _plan.MaxDistance || (_needMoveToNormal && distance >= normal);

    /// <summary>Near the walkable ground it follows a path; up in the air, off the ground's reach, it flies straight.</summary>
    private Vector3 StepTowards(Vector3 target, Vector3 goal, float step)
    {
        var here = _body.Position;
        if (
            Engine.Current.NavMesh.TryFindNearest(here, PathReach, out _)
            && Engine.Current.NavMesh.TryFindPath(here, goal, _path)
        )
        {
            return Vectors.MoveTowards(here, GetPointAlongPath(_path, step) with { Y = here.Y }, step);
        }
        var seesTarget = here.Y > target.Y && Engine.Current.Physics.Linecast(here, target, AllButBuildings).IsHit;
        return seesTarget ? here + Vectors.FlatDirection(here, target) * step : here;
    }

    /// <summary>The height that it must keep to over a point: clear of any roof there.</summary>
    private static float LowestFlightOver(Vector3 point) =>
        Engine.Current.Physics.Raycast(point with { Y = HighestRoof }, Vector3.Down, HighestRoof, Roofs)
            is { IsHit: true } roof
            ? roof.Point.Y + RoofClearance
            : float.NegativeInfinity;
}

/// <summary>How the flyer follows a target. Distances are level, in metres.</summary>
/// <param name="Velocity">Metres per second.</param>
/// <param name="RotationVelocity">Degrees per second.</param>
/// <param name="Height">Metres above the target.</param>
public readonly record struct FlightPlan(
    float Velocity,
    float RotationVelocity,
    float MinDistance,
    float MaxDistance,
    float Height
);
