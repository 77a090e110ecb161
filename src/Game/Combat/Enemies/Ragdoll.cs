using Game.Combat.Enemies.Presentation;
using Game.Combat.Movement;
using Platform.Physics;

namespace Game.Combat.Enemies;

/// <summary>Switches a body between its animation and physics. The first bone body, the pelvis, stands for the whole.</summary>
public sealed class Ragdoll(Collider parentCollider, Rigidbody parentRigidbody, IReadOnlyList<Rigidbody> bones)
    : Component,
        IUpdate
{
    private const float RestSpeed = 0.1f;

    /// <summary>The farthest, in metres, that a pelvis lies from the floor, above it or sunk into it.</summary>
    private const float LyingHeight = 1.5f;

    // A body thrown straight up is that slow for a frame or two at the top of its flight.
    private const int RestFrames = 4;

    private readonly Rigidbody[] _rigidbodies = [.. bones];
    private readonly Collider[] _colliders = [.. bones.Select(bone => bone.Transform.Get<Collider>())];
    private int _stillFrames;
    private Func<bool> _isAtRest = null!;

    public bool IsRagdolled { get; private set; }

    public Transform Pelvis => _rigidbodies[0].Transform;

    public Vector3 Velocity => _rigidbodies[0].Velocity;

    public bool IsAtRest => _stillFrames >= RestFrames || !IsRagdolled;

    /// <summary>Until it has come to rest.</summary>
    public Wait UntilAtRest() => Wait.Until(_isAtRest);

    public bool IsFacingDownwards => Pelvis.Forward.Y < 0f;

    public void AddForce(Vector3 force) => _rigidbodies[0].AddForce(force);

    public void ToggleRagdoll(bool value)
    {
        if (value != IsRagdolled)
        {
            SetRagdoll(value);
        }
    }

    /// <summary>Takes the body from its animations and its legs, and lets it fall.</summary>
    public void GoLimp(IMovementToPoint movement, IRagdollAnimator animator)
    {
        if (movement.IsEnabled)
        {
            movement.Disable();
        }

        animator.Disable();
        ToggleRagdoll(true);
    }

    /// <summary>Stands the body up the way it lies, and gives it back its animations and its legs.</summary>
    public void StandUp(IMovementToPoint movement, IRagdollAnimator animator)
    {
        var isFacingDownwards = IsFacingDownwards;
        ToggleRagdoll(false);
        animator.Enable();
        animator.WakeUp(isFacingDownwards);
        movement.Enable();
    }

    public void ToggleRagdollOn() => SetRagdoll(true);

    public void ToggleRagdollOff() => SetRagdoll(false);

    public void SetActiveGravity(bool active)
    {
        foreach (var body in _rigidbodies)
        {
            body.UseGravity = active;
        }
    }

    public void Update()
    {
        if (IsRagdolled)
        {
            parentRigidbody.Position = Pelvis.Position;
            _stillFrames = Velocity.Length() < RestSpeed ? _stillFrames + 1 : 0;
        }
    }

    // Made with the body, so that the first fall of each of a crowd builds nothing.
    protected override void WhenCreated() => _isAtRest = () => IsAtRest;

    protected override void WhenEnabled()
    {
        SetActiveGravity(true);
        ToggleRagdollOff();
    }

    private void SetRagdoll(bool value)
    {
        var wasLimp = IsRagdolled;
        (IsRagdolled, _stillFrames) = (value, 0);
        foreach (var body in _rigidbodies)
        {
            body.IsKinematic = !value;
        }

        foreach (var collider in _colliders)
        {
            collider.IsEnabled = value;
        }

        parentCollider.IsEnabled = !value;
        if (wasLimp && !value)
        {
            StandRootOnBody();
        }
    }

    /// <summary>
    /// Puts the root upright on what the body lies on, facing its feet, and leaves the bones lying as they are. The root's
    /// origin is at its feet, so standing it at the pelvis would leave it that high above the floor.
    /// </summary>
    private void StandRootOnBody()
    {
        var (position, rotation) = (Pelvis.Position, Pelvis.Rotation);
        var floor = Engine.Current.Physics.GroundNear(position, LyingHeight, Layers.Scenery);
        var root = parentRigidbody.Transform;
        root.SetPose(floor.IsHit ? floor.Point : position, Rotations.Yaw((-Pelvis.Up).Yaw));
        Pelvis.SetPose(position, rotation);
        parentRigidbody.Velocity = parentRigidbody.AngularVelocity = Vector3.Zero;
    }
}
