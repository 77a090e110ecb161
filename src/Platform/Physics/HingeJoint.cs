using Jitter2;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Platform.Physics;

/// <summary>A knee or an elbow: turns about one axis, between two angles counted as a transform's rotation about that axis is.</summary>
public sealed class HingeJoint(Rigidbody body, Rigidbody connected) : Joint(body, connected)
{
    /// <summary>In the limb's own space.</summary>
    public Vector3 Axis { get; init; } = Vector3.UnitX;

    /// <summary>In degrees from the rest pose.</summary>
    public required float MinAngle { get; init; }

    /// <summary>In degrees from the rest pose.</summary>
    public required float MaxAngle { get; init; }

    private HingeAngle? _hinge;

    private protected override IEnumerable<Constraint> CreateLimits(World world, RigidBody connected, RigidBody body) =>
        [_hinge = world.CreateConstraint<HingeAngle>(connected, body)];

    private protected override void Limit(Quaternion rotation) =>
        _hinge!.Initialize(Vector3.Transform(Axis, rotation), AngularLimit.FromDegree(MinAngle, MaxAngle));
}
