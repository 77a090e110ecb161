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

    protected Joint(Rigidbody body, Rigidbody connected)
    {
        (_body, _connected) = (body, connected);
        body.IsJointed = connected.IsJointed = true;
        _restOffset = connected.Transform.ToLocalPoint(body.Transform.Position);
        _restRotation = connected.Transform.Rotation.Inverted * body.Transform.Rotation;
    }

    /// <summary>Makes the solver's constraints, once both bodies are loose. True when that is done.</summary>
    internal bool TryConnect(World world)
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
        world.CreateConstraint<BallSocket>(connected.Native!, body.Native!).Initialize(anchor);
        Limit(world, connected.Native!, body.Native!, rotation);
        body.Place(_body.Transform.Position, _body.Transform.Rotation);
        return true;
    }

    private protected abstract void Limit(World world, RigidBody connected, RigidBody body, Quaternion rotation);

    protected override void WhenCreated() => _body.Body.PendingJoint = this;
}
