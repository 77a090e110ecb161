using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Platform.Physics;

/// <summary>A collider as the solver sees it: a box grown by a radius, which covers spheres and capsules too, placed within its body.</summary>
internal sealed class ColliderShape(Collider collider) : RigidBodyShape
{
    private const float LeastRadius = 0.005f;

    /// <summary>Metres of room round a shape moved by hand, on every side, when it takes a new place in the broad phase.</summary>
    private const float Room = 0.1f;

    /// <summary>How many more steps like the last the room ahead of it holds.</summary>
    private const float StepsAhead = 8;

    private Vector3 _halfSize;
    private float _radius;
    private Quaternion _rotation = Quaternion.Identity;
    private JBoundingBox _room;

    public Collider Collider { get; } = collider;

    /// <summary>Its place among the scenery alone, while it is scenery in the simulation.</summary>
    public SceneryProxy? Scenery { get; set; }

    /// <summary>The layer that its contacts were filtered for.</summary>
    public int Layer { get; private set; }

    /// <summary>Its middle, in the body's space.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>Half the size of the box around it, along the body's axes.</summary>
    public Vector3 Reach => ReachAt(_rotation);

    /// <summary>Takes the collider's present size, and its pose relative to the body's object.</summary>
    public void Fit(Transform body)
    {
        var transform = Collider.Transform;
        var scale = Vector3.Abs(transform.WorldScale);
        (_halfSize, _radius) = Collider.Measure(scale);
        if (_halfSize.LengthSquared() < LeastRadius * LeastRadius)
        {
            _radius = MathF.Max(_radius, LeastRadius);
        }

        var toBody = body.Rotation.Inverted;
        _rotation = toBody * transform.Rotation;
        Offset =
            Vector3.Transform(transform.Position - body.Position, toBody)
            + Vector3.Transform(Collider.Center * scale, _rotation);
        Layer = transform.Layer;
    }

    /// <summary>Whether it overlaps a shape in the simulation when its own body has the given pose.</summary>
    public bool Overlaps(ColliderShape other, JQuaternion orientation, JVector position)
    {
        // Most of what a wide trigger finds has its very middle inside, which spares the exact test.
        var body = other.RigidBody!;
        var gap = Vector3.Distance(MiddleAt(orientation, position), other.MiddleAt(body.Orientation, body.Position));
        return gap < _radius + other._radius
            || NarrowPhase.Overlap(this, other, orientation, body.Orientation, position, body.Position);
    }

    /// <summary>
    /// Keeps the broad phase right after its body was moved by hand: a new place there only once it leaves the room
    /// round it, with room for as many more such steps.
    /// </summary>
    public void Follow(DynamicTree tree, Vector3 step)
    {
        UpdateWorldBoundingBox();
        if (tree.Nodes[((IDynamicTreeProxy)this).NodePtr].ExpandedBox.Contains(WorldBoundingBox))
        {
            return;
        }

        _room = new JBoundingBox(
            Vector3.Min(step * StepsAhead, Vector3.Zero) - new Vector3(Room),
            Vector3.Max(step * StepsAhead, Vector3.Zero) + new Vector3(Room)
        );
        tree.Update(this);
        _room = default;
        UpdateWorldBoundingBox();
    }

    public override void GetCenter(out JVector point) => point = Offset;

    public override void SupportMap(in JVector direction, out JVector result)
    {
        var local = Turn(direction, _rotation.Inverted);
        var corner = Vector3.CopySign(_halfSize, local);
        var length = local.Length();
        result = Offset + Turn(length > 0 ? corner + local * (_radius / length) : corner, _rotation);
    }

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var middle = MiddleAt(orientation, position);
        var reach = ReachAt((Quaternion)orientation * _rotation);
        box = new JBoundingBox(middle - reach + _room.Min, middle + reach + _room.Max);
    }

    // The general method iterates and rounds off edges; feet and wheels want a box's exact face.
    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        if (_radius > 0)
        {
            return base.LocalRayCast(origin, direction, out normal, out lambda);
        }

        var toBox = _rotation.Inverted;
        var start = Vector3.Transform((Vector3)origin - Offset, toBox);
        var along = Vector3.Transform(direction, toBox);
        var face = Vector3.Zero;
        var exit = float.MaxValue;
        (normal, lambda) = (JVector.Zero, 0);
        for (var axis = 0; axis < 3; axis++)
        {
            if (along[axis] == 0)
            {
                if (MathF.Abs(start[axis]) > _halfSize[axis])
                {
                    return false;
                }

                continue;
            }

            var side = MathF.CopySign(_halfSize[axis], along[axis]);
            var entry = (-side - start[axis]) / along[axis];
            exit = MathF.Min(exit, (side - start[axis]) / along[axis]);
            if (entry > lambda)
            {
                lambda = entry;
                face = Vector3.Zero.WithElement(axis, -MathF.Sign(along[axis]));
            }
        }

        normal = Vector3.Transform(face, _rotation);
        return lambda <= exit;
    }

    // Most shapes sit square in their bodies, and the solver asks for their support many times a step. Turning a finite
    // vector by no rotation gives it back as adding zero does, to the bit, which is far cheaper; the rest turn as always.
    private static Vector3 Turn(Vector3 vector, Quaternion rotation) =>
        rotation == Quaternion.Identity && float.IsFinite(vector.X + vector.Y + vector.Z)
            ? vector + Vector3.Zero
            : Vector3.Transform(vector, rotation);

    private Vector3 MiddleAt(Quaternion orientation, Vector3 position) => position + orientation * Offset;

    private Vector3 ReachAt(Quaternion rotation) =>
        Vector3.Abs(Vector3.Transform(Vector3.UnitX, rotation)) * _halfSize.X
        + Vector3.Abs(Vector3.Transform(Vector3.UnitY, rotation)) * _halfSize.Y
        + Vector3.Abs(Vector3.Transform(Vector3.UnitZ, rotation)) * _halfSize.Z
        + new Vector3(_radius);
}
