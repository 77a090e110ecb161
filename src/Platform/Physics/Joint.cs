using Jitter2;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Platform.Physics;

/// <summary>
/// Pins its object's body to another at the object's origin, as a limb hangs on a limb. Limits count from the pose that the two have
/// when the joint is added, so build a figure in its rest pose.
/// </summary>
public abstract class Joint : Component
{
    private readonly Rigidbody _body;
    private readonly Rigidbody _connected;
    private readonly Vector3 _restOffset;
    private readonly Quaternion _restRotation;
    private BallSocket? _socket;
    private Constraint[] _constraints = [];

    protected Joint(Rigidbody body, Rigidbody connected)
    {
        (_body, _connected) = (body, connected);
        body.IsJointed = connected.IsJointed = true;
        _restOffset = connected.Transform.ToLocalPoint(body.Transform.Position);
        _restRotation = connected.Transform.Rotation.Inverted * body.Transform.Rotation;
    }

    /// <summary>Sets the constraints going, once both bodies are loose. True when that is done.</summary>
    internal bool TryConnect()
    {
        var (body, connected) = (_body.Body, _connected.Body);
        if (!body.IsDynamic || !connected.IsDynamic)
        {
            return false;
        }

        // Constraints take their zero from the bodies' present poses.
        var anchor = _connected.Transform.ToWorldPoint(_restOffset);
        var rotation = _connected.Transform.Rotation * _restRotation;
        body.Place(anchor, rotation);
        _socket!.Initialize(anchor);
        Limit(rotation);
        foreach (var constraint in _constraints)
        {
            constraint.IsEnabled = true;
        }

        body.Place(_body.Transform.Position, _body.Transform.Rotation);
        return true;
    }

    /// <summary>Makes the constraints that keep the limb within its range; they are set going later.</summary>
    private protected abstract IEnumerable<Constraint> CreateLimits(World world, RigidBody connected, RigidBody body);

    /// <summary>Sets the limits going with the limb's rest rotation in the world.</summary>
    private protected abstract void Limit(Quaternion rotation);

    // The solver's bodies and constraints are made with the figure, so that its first fall allocates nothing; they wait
    // switched off until it falls, when the limb's centre of mass is known.
    protected override void WhenCreated()
    {
        var world = Engine.Current.Physics.Native;
        var (body, connected) = (_body.Body.Prepare(), _connected.Body.Prepare());
        _socket = world.CreateConstraint<BallSocket>(connected, body);
        _constraints = [_socket, .. CreateLimits(world, connected, body)];
        foreach (var constraint in _constraints)
        {
            constraint.IsEnabled = false;
        }

        // A new constraint wakes its bodies.
        body.SetActivationState(false);
        connected.SetActivationState(false);
        _body.Body.PendingJoint = this;
    }
}
