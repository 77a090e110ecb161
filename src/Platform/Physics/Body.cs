using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Platform.Physics;

/// <summary>
/// Keeps one of the solver's bodies in step with a transform, for a <see cref="Physics.Rigidbody"/> or a piece of scenery.
/// One that has nothing to simulate, such as an idle ragdoll bone, is never visited.
/// </summary>
internal sealed class Body(PhysicsWorld world, Transform transform, Rigidbody? rigidbody) : IPoseWatcher
{
    public const float SceneryFriction = 0.6f;

    // Thin limbs on joints never stop trembling with their true inertia.
    private const float JointedInertia = 4;
    private const float JointedAngularDamping = 3;

    private static readonly TimeSpan RestTime = TimeSpan.FromSeconds(0.5);

    private readonly List<Collider> _colliders = new(1);
    private Vector3 _centerOfMass;
    private (Vector3 Position, Quaternion Rotation) _pose;
    private int _poseVersion;
    private bool _isParked;
    private bool _isInvalid;
    private bool _isReleased;
    private bool _isNotedMoved;
    private RestAid _restAid;
    private float _sweptSpeed;

    public Rigidbody? Rigidbody { get; } = rigidbody;

    /// <summary>Made when first needed, or ahead by <see cref="Prepare"/>.</summary>
    public RigidBody? Native { get; private set; }

    public List<Collider> Colliders => _colliders;

    /// <summary>The joint that it hangs on, until the solver has been told of it.</summary>
    public Joint? PendingJoint { get; set; }

    /// <summary>How many objects lie above its own.</summary>
    public int Depth { get; private set; }

    /// <summary>Whether the world visits it at each step.</summary>
    public bool IsListed { get; private set; }

    public bool IsDynamic { get; private set; }

    /// <summary>The layers of its colliders that are in the simulation.</summary>
    public LayerMask Layers { get; private set; }

    public bool IsAwake => IsDynamic && Native!.IsActive;

    public Vector3 WorldCenterOfMass => transform.Position + Vector3.Transform(_centerOfMass, transform.Rotation);

    public void Add(Collider collider)
    {
        _colliders.Add(collider);
        Invalidate();
    }

    public void Remove(Collider collider)
    {
        _colliders.Remove(collider);
        collider.Overlapping.Clear();
        Invalidate();
    }

    public void Release()
    {
        _isReleased = true;
        Invalidate();
    }

    /// <summary>Asks for a <see cref="Rebuild"/> before the next step or query.</summary>
    public void Invalidate()
    {
        if (!_isInvalid)
        {
            _isInvalid = true;
            world.Invalidate(this);
        }
    }

    /// <summary>Takes the shapes out and puts the present ones in, which also has their pairs filtered afresh.</summary>
    public void Rebuild()
    {
        var isLoose = Rigidbody is { IsLive: true, IsKinematic: false };
        var isWanted = !_isReleased && (isLoose || _colliders.Count > 0);
        _isInvalid = false;
        _isParked = PhysicsWorld.IsOutside(transform.Position);
        _poseVersion = transform.PoseVersion;
        IsDynamic = isLoose && isWanted && !_isParked;
        SetListed(isWanted);
        Leave();

        if (isWanted && !_isParked)
        {
            Enter(Native ??= CreateNative());
        }
        else if (Native is not null && _isReleased)
        {
            world.Native.Remove(Native);
            Native = null;
        }
        else if (Native is not null)
        {
            Idle(Native);
        }
        else if (Rigidbody is not null && !_isReleased)
        {
            // One kept hidden, as in a pool, is made while the game loads rather than on its first outing.
            Prepare();
        }
    }

    /// <summary>Makes the solver's body ahead of need, idle and without shapes, which costs nothing at a step.</summary>
    public RigidBody Prepare()
    {
        if (Native is null)
        {
            Idle(Native = CreateNative());
        }

        return Native;
    }

    /// <summary>Hands the solver whatever the game did to the transform.</summary>
    public void PushPose()
    {
        if (_poseVersion == transform.PoseVersion)
        {
            return;
        }

        _poseVersion = transform.PoseVersion;
        if (_isParked != PhysicsWorld.IsOutside(transform.Position))
        {
            Invalidate();
        }
        else if (!_isParked && _pose != (transform.Position, transform.Rotation))
        {
            Place(transform.Position, transform.Rotation);
            if (Rigidbody is null)
            {
                foreach (var collider in _colliders)
                {
                    world.SceneryRays.Follow(collider.Shape);
                }
            }
        }
    }

    /// <summary>A piece of scenery asks to be visited at the next step.</summary>
    public void WhenMoved()
    {
        if (!_isNotedMoved)
        {
            _isNotedMoved = true;
            world.NoteMoved(this);
        }
    }

    /// <summary>As <see cref="PushPose"/>, for scenery that has been moved since the last step.</summary>
    public void PushMovedPose()
    {
        _isNotedMoved = false;
        PushPose();
    }

    /// <summary>Hands the solver the velocities and forces that the game set.</summary>
    public void PushMotion()
    {
        if (PendingJoint?.TryConnect() == true)
        {
            PendingJoint = null;
        }

        if (Rigidbody is not { IsDisturbed: true } body)
        {
            return;
        }

        if (!IsDynamic)
        {
            body.Halt();
            return;
        }

        var native = Native!;
        var spin = JVector.Transform(body.Torque * Engine.FrameSeconds, native.Data.InverseInertiaWorld);
        native.AffectedByGravity = body.UseGravity;
        native.Velocity = body.Velocity + body.Force * (Engine.FrameSeconds / body.Mass);
        native.AngularVelocity = body.AngularVelocity + (Vector3)spin;
        native.SetActivationState(true);
        body.Settle(native.Velocity, native.AngularVelocity);
        SweepIfFast(native);
    }

    /// <summary>Writes the outcome of a step to the transform.</summary>
    public void Pull()
    {
        if (!IsDynamic)
        {
            return;
        }

        var native = Native!;
        if (!native.IsActive)
        {
            Rigidbody!.Halt();
            SweepIfFast(native);
            return;
        }

        Quaternion rotation = Rigidbody!.FreezeRotation ? _pose.Rotation : native.Orientation;
        transform.SetPose((Vector3)native.Position - Vector3.Transform(_centerOfMass, rotation), rotation);
        _pose = (transform.Position, transform.Rotation);
        _poseVersion = transform.PoseVersion;
        Rigidbody.Settle(native.Velocity, native.AngularVelocity);
        SweepIfFast(native);
        if (Rigidbody.IsJointed)
        {
            _restAid.Update(native);
        }

        if (PhysicsWorld.IsOutside(_pose.Position))
        {
            Rigidbody.Halt();
            Invalidate();
        }
    }

    /// <summary>Notes the pose of a loose body before its parent is moved, for <see cref="RestorePose"/>.</summary>
    public void HoldPose()
    {
        if (Rigidbody is { IsKinematic: false })
        {
            PushPoseIfSimulated();
            _pose = (transform.Position, transform.Rotation);
        }
    }

    public void RestorePose()
    {
        if (Rigidbody is { IsKinematic: false })
        {
            transform.Position = _pose.Position;
            _poseVersion = transform.PoseVersion;
        }
    }

    /// <summary>Puts the solver's body where it belongs when its object has the given pose.</summary>
    public void Place(Vector3 position, Quaternion rotation)
    {
        _pose = (position, rotation);
        JVector center = position + Vector3.Transform(_centerOfMass, rotation);
        JQuaternion orientation = Quaternion.Normalize(rotation);
        var native = Native!;
        if (native.MotionType == MotionType.Kinematic && !native.EnableCcd)
        {
            Glide(native, center, orientation);
            return;
        }

        if (native.Position != center)
        {
            native.Position = center;
        }

        if (native.Orientation != orientation)
        {
            native.Orientation = orientation;
        }
    }

    // What the game walks or drives by hand moves every frame, and setting the solver's pose rebuilds its place in the
    // broad phase each time, once for the position and again for the turn. Its shapes keep their place there while
    // they stay inside the room that was left round them, which holds every pair that they could touch.
    private void Glide(RigidBody native, JVector center, JQuaternion orientation)
    {
        if (native.Position == center && native.Orientation == orientation)
        {
            return;
        }

        ref var data = ref native.Data;
        var step = (Vector3)(center - data.Position);
        data.Position = center;
        data.Orientation = orientation;
        native.ClearContactCache();
        native.SetActivationState(true);
        for (var index = 0; index < native.Shapes.Count; index++)
        {
            ((ColliderShape)native.Shapes[index]).Follow(world.Native.DynamicTree, step);
        }
    }

    public Collider ColliderOf(ArbiterKey key)
    {
        foreach (var collider in _colliders)
        {
            if (collider.Shape.ShapeId == key.Key1 || collider.Shape.ShapeId == key.Key2)
            {
                return collider;
            }
        }

        throw new InvalidOperationException("The contact belongs to none of the body's colliders.");
    }

    // Sweeping costs a tree query and up to four passes a step, so a sleeping body is never swept, and one that allows
    // it is swept only while one step could carry it through half its own thickness.
    private void SweepIfFast(RigidBody native)
    {
        var sweeps =
            Rigidbody!.ContinuousCollision
            && native.IsActive
            && (!Rigidbody.SweepsOnlyWhenFast || native.Velocity.LengthSquared() > _sweptSpeed * _sweptSpeed);
        if (native.EnableCcd != sweeps)
        {
            native.EnableCcd = sweeps;
        }
    }

    private void PushPoseIfSimulated()
    {
        if (IsListed && !_isInvalid)
        {
            PushPose();
        }
    }

    private void SetListed(bool isListed)
    {
        if (isListed == IsListed)
        {
            return;
        }

        IsListed = isListed;
        Depth = 0;
        for (var parent = transform.Parent; parent is not null; parent = parent.Parent)
        {
            Depth++;
        }

        _isNotedMoved &= isListed;
        world.UpdateListing(this, transform);
    }

    private RigidBody CreateNative()
    {
        var native = world.Native.CreateRigidBody();
        SolverRoom.Reserve(native, canMove: Rigidbody is not null);
        native.Tag = this;
        native.Friction = Rigidbody?.Friction ?? SceneryFriction;
        if (Rigidbody is { } body)
        {
            var angularDamping = body.IsJointed
                ? MathF.Max(body.AngularDamping, JointedAngularDamping)
                : body.AngularDamping;
            native.Damping = (body.LinearDamping * Engine.FrameSeconds, angularDamping * Engine.FrameSeconds);
            native.DeactivationTime = RestTime;
            native.Restitution = body.Bounciness;
            native.AllowedMotion = body.FreezeRotation ? MotionAxes.Linear : MotionAxes.All;
            native.BeginCollide += arbiter => world.Contacts.Begin(this, arbiter);
        }

        return native;
    }

    // A limb keeps its kind while it hangs idle, asleep: a change of kind has the solver regroup its islands, which
    // allocates, and a figure's limbs change between falls and walks all through a fight. It is stopped as well: a limb
    // still swinging when its figure stood up would keep its joints, and every limb hung on them, in the solver for as
    // long as it drifted.
    private void Idle(RigidBody native)
    {
        if (Rigidbody is { IsJointed: true })
        {
            native.AffectedByGravity = false;
            native.Velocity = native.AngularVelocity = JVector.Zero;
            native.SetActivationState(false);
        }
        else
        {
            native.MotionType = MotionType.Static;
        }
    }

    private void Enter(RigidBody native)
    {
        var kind =
            IsDynamic ? MotionType.Dynamic
            : Rigidbody is null ? MotionType.Static
            : MotionType.Kinematic;
        if (native.MotionType != kind)
        {
            native.MotionType = kind;
        }

        var size = FitShapes();
        Place(transform.Position, transform.Rotation);
        foreach (var collider in _colliders)
        {
            collider.Shape.Offset -= _centerOfMass;
            native.AddShape(collider.Shape, MassInertiaUpdateMode.Preserve);
            Layers |= LayerMask.Of(collider.Shape.Layer);
            if (Rigidbody is null)
            {
                world.SceneryRays.Add(collider.Shape);
            }
        }

        if (Rigidbody is not { } body)
        {
            // Scenery never moves by itself, yet the solver would count it as moving for its first second.
            native.SetActivationState(false);
            SolverRoom.Reserve(native, groundPlan: size.X * size.Z);
            return;
        }

        // The inertia of the box around its colliders is near enough.
        var squares = size * size * (body.Mass / 12 * (body.IsJointed ? JointedInertia : 1));
        native.SetMassInertia(
            JSymmetricMatrix.CreateScale(squares.Y + squares.Z, squares.X + squares.Z, squares.X + squares.Y),
            body.Mass
        );
        world.SceneryRays.CountBody(Layers, +1);
        native.AffectedByGravity = body.UseGravity;
        native.Velocity = body.Velocity;
        native.AngularVelocity = body.AngularVelocity;
        native.SetActivationState(true);
        _restAid = default;
        _sweptSpeed = MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2 / Engine.FrameSeconds;
        SweepIfFast(native);
    }

    /// <summary>Takes its shapes out of the simulation, and out of the rays' count of what lies on each layer.</summary>
    private void Leave()
    {
        if (Rigidbody is not null)
        {
            world.SceneryRays.CountBody(Layers, -1);
        }

        Layers = default;
        while (Native is { Shapes.Count: > 0 })
        {
            var shape = Native.Shapes[0];
            if (Rigidbody is null)
            {
                world.SceneryRays.Remove((ColliderShape)shape);
            }

            Native.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
        }
    }

    /// <summary>Measures the colliders and finds the centre of mass. Returns the size of the box around them.</summary>
    private Vector3 FitShapes()
    {
        if (_colliders.Count == 0)
        {
            return Vector3.One;
        }

        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var collider in _colliders)
        {
            var shape = collider.Shape;
            shape.Fit(transform);
            min = Vector3.Min(min, shape.Offset - shape.Reach);
            max = Vector3.Max(max, shape.Offset + shape.Reach);
        }

        _centerOfMass = Rigidbody?.CenterOfMass ?? (min + max) / 2;
        return Vector3.Max(max - min, new Vector3(0.05f));
    }
}
