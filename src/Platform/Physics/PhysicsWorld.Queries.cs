using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Platform.Physics;

// Rays, cast spheres and overlaps. None of them sees triggers, and the first two skip any collider that they start in.
public sealed partial class PhysicsWorld
{
    private readonly List<IDynamicTreeProxy> _candidates = new(SolverRoom.Step);
    private readonly DynamicTree.RayCastFilterPre _isWanted;
    private readonly DynamicTree.RayCastFilterPre _isWantedScenery;
    private DynamicTree.SweepCastFilterPre? _isWantedBySweep;
    private LayerMask _wantedLayers;

    /// <summary>The first surface along a direction of any length.</summary>
    public RaycastHit Raycast(Vector3 origin, Vector3 direction, float maxDistance, LayerMask layers)
    {
        if (!BeginCast(origin, ref direction, layers))
        {
            return default;
        }

        var isScenery = SceneryRays.Serves(layers);
        if (
            !(isScenery ? SceneryRays.Tree : Native.DynamicTree).RayCast(
                origin,
                direction,
                MathF.Min(maxDistance, FarthestDistance),
                isScenery ? _isWantedScenery : _isWanted,
                static hit => hit.Lambda > 0,
                out var proxy,
                out var normal,
                out var distance
            )
        )
        {
            return default;
        }

        var shape = isScenery ? ((SceneryProxy)proxy!).Shape : (ColliderShape)proxy!;
        return new RaycastHit(shape.Collider, origin + direction * distance, normal, distance);
    }

    /// <summary>The ground within a reach of a point, above or below it: the first surface straight down from that high.</summary>
    public RaycastHit GroundNear(Vector3 point, float reach, LayerMask layers) =>
        Raycast(point + Vector3.Up * reach, Vector3.Down, 2f * reach, layers);

    /// <summary>The first surface between two points.</summary>
    public RaycastHit Linecast(Vector3 from, Vector3 to, LayerMask layers) =>
        Raycast(from, to - from, Vector3.Distance(from, to), layers);

    /// <summary>The first surface that a moving ball meets; the distance is how far its middle got.</summary>
    public RaycastHit SphereCast(Vector3 origin, float radius, Vector3 direction, float maxDistance, LayerMask layers)
    {
        if (!BeginCast(origin, ref direction, layers))
        {
            return default;
        }

        _isWantedBySweep ??= IsWanted;
        return Native.DynamicTree.SweepCastSphere(
            radius,
            origin,
            direction,
            MathF.Min(maxDistance, FarthestDistance),
            _isWantedBySweep,
            static hit => hit.Lambda > 0,
            out var proxy,
            out _,
            out var point,
            out var normal,
            out var distance
        )
            ? new RaycastHit(((ColliderShape)proxy!).Collider, point, -normal, distance)
            : default;
    }

    /// <summary>How much of the way between two points a ball can go, from 0 to 1, even if it starts against a surface.</summary>
    public float FreeShare(Vector3 from, Vector3 to, float radius, LayerMask layers)
    {
        var length = Vector3.Distance(from, to);
        var free = SphereCast(from, radius, to - from, length, layers) is { IsHit: true } near ? near.Distance : length;

        // The ball skips what it touches from the start; a ray still keeps its middle on this side.
        if (Raycast(from, to - from, free, layers) is { IsHit: true } touched)
        {
            free = touched.Distance / 2f;
        }

        return length > 0f ? free / length : 1f;
    }

    /// <summary>Fills the list with the colliders that reach into a ball.</summary>
    public void OverlapSphere(Vector3 center, float radius, LayerMask layers, List<Collider> results)
    {
        results.Clear();
        foreach (var shape in InSphere(center, radius, layers))
        {
            results.Add(((ColliderShape)shape).Collider);
        }

        Collider.SortByAge(results);
    }

    /// <summary>
    /// The oldest collider that reaches into a ball, leaving out those of one body, or null: the first that
    /// <see cref="OverlapSphere"/> would list, with no list to fill.
    /// </summary>
    public Collider? FirstInSphere(Vector3 center, float radius, LayerMask layers, Rigidbody? except = null)
    {
        Collider? first = null;
        foreach (var shape in InSphere(center, radius, layers))
        {
            var collider = ((ColliderShape)shape).Collider;
            if ((except is null || collider.Rigidbody != except) && (first is null || collider.Serial < first.Serial))
            {
                first = collider;
            }
        }

        return first;
    }

    /// <summary>The shapes on some layers that reach into a ball, in no order, until the next query.</summary>
    private List<IDynamicTreeProxy> InSphere(Vector3 center, float radius, LayerMask layers)
    {
        RebuildInvalid();
        _candidates.Clear();
        Native.DynamicTree.Query(
            _candidates,
            new JBoundingBox(center - new Vector3(radius), center + new Vector3(radius))
        );
        var ball = SupportPrimitives.CreateSphere(radius);
        var kept = 0;
        for (var index = 0; index < _candidates.Count; index++)
        {
            var shape = (ColliderShape)_candidates[index];
            var body = shape.RigidBody!;
            if (
                layers.Contains(shape.Layer)
                && NarrowPhase.Overlap(ball, shape, JQuaternion.Identity, body.Orientation, center, body.Position)
            )
            {
                _candidates[kept++] = shape;
            }
        }

        _candidates.RemoveRange(kept, _candidates.Count - kept);
        return _candidates;
    }

    private bool BeginCast(Vector3 origin, ref Vector3 direction, LayerMask layers)
    {
        RebuildInvalid();
        _wantedLayers = layers;
        direction = Vector3.Normalize(direction);
        return float.IsFinite(direction.X) && !IsOutside(origin);
    }

    // Each query brings the shapes up to date first, so their layers are their objects'.
    private bool IsWanted(IDynamicTreeProxy proxy) => _wantedLayers.Contains(((ColliderShape)proxy).Layer);

    private bool IsWantedScenery(IDynamicTreeProxy proxy) => _wantedLayers.Contains(((SceneryProxy)proxy).Shape.Layer);
}
