using Jitter2;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Platform.Physics;

/// <summary>A shoulder, hip, waist or neck: swings within a cone and twists a little.</summary>
public sealed class BallJoint(Rigidbody body, Rigidbody connected) : Joint(body, connected)
{
    /// <summary>The direction of the limb, in its own space.</summary>
    public Vector3 Axis { get; init; } = Vector3.UnitY;

    /// <summary>In degrees from the rest pose.</summary>
    public float Swing { get; init; } = 45;

    /// <summary>In degrees either way.</summary>
    public float Twist { get; init; } = 20;

    private ConeLimit? _cone;
    private TwistAngle? _twist;

    private protected override IEnumerable<Constraint> CreateLimits(World world, RigidBody connected, RigidBody body) =>
        [
            _cone = world.CreateConstraint<ConeLimit>(connected, body),
            _twist = world.CreateConstraint<TwistAngle>(connected, body),
        ];

    private protected override void Limit(Quaternion rotation)
    {
        var axis = Vector3.Transform(Axis, rotation);
        _cone!.Initialize(axis, AngularLimit.FromDegree(0, Swing));
        _twist!.Initialize(axis, axis, AngularLimit.FromDegree(-Twist, Twist));
    }
}
