namespace Platform.Physics;

/// <summary>
/// Lets physics move its object, with the colliders on and below it. Moving the transform moves the body.
/// A kinematic body is moved by its transform alone, and reports no velocity.
/// </summary>
public sealed class Rigidbody : Component
{
    private Rigidbody[] _nested = [];

    /// <summary>One of its colliders began to touch another. At least one of the two bodies is not kinematic.</summary>
    public event Action<Collision>? OnCollisionEnter;

    /// <summary>In kilograms.</summary>
    public float Mass { get; init; } = 1;

    /// <summary>The share of its speed lost per second.</summary>
    public float LinearDamping { get; init; }

    /// <summary>The share of its spin lost per second.</summary>
    public float AngularDamping { get; init; } = 0.3f;

    /// <summary>Two surfaces use the geometric mean of theirs, so 0 slides on anything.</summary>
    public float Friction { get; init; } = Body.SceneryFriction;

    /// <summary>From 0 (a thud) to 1.</summary>
    public float Bounciness { get; init; }

    /// <summary>In its object's space; the middle of its colliders when not given.</summary>
    public Vector3? CenterOfMass { get; init; }

    /// <summary>Contacts never turn it; its transform still can.</summary>
    public bool FreezeRotation { get; init; }

    /// <summary>Keeps a fast body from passing through things, at some cost.</summary>
    public bool ContinuousCollision { get; init; }

    /// <summary>Sweeps it only while it is fast for its size, which is much cheaper for a body that is mostly slow.</summary>
    public bool SweepsOnlyWhenFast { get; init; }

    public bool UseGravity
    {
        get;
        set
        {
            field = value;
            IsDisturbed = true;
        }
    } = true;

    public bool IsKinematic
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Halt();
                ExistingBody?.Invalidate();
            }
        }
    }

    public Vector3 Velocity
    {
        get;
        set
        {
            field = IsKinematic ? Vector3.Zero : value;
            IsDisturbed = true;
        }
    }

    /// <summary>In radians per second about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get;
        set
        {
            field = IsKinematic ? Vector3.Zero : value;
            IsDisturbed = true;
        }
    }

    /// <summary>
    /// Its object's position. Unlike the transform's, setting it leaves loose bodies below it (a ragdoll's bones) where they
    /// are: those that were below it when it was made.
    /// </summary>
    public Vector3 Position
    {
        get => Transform.Position;
        set
        {
            foreach (var body in _nested)
            {
                body.ExistingBody?.HoldPose();
            }

            Transform.Position = value;
            foreach (var body in _nested)
            {
                body.ExistingBody?.RestorePose();
            }
        }
    }

    /// <summary>True once it has come to rest, until something moves it.</summary>
    public bool IsSleeping => !IsDisturbed && ExistingBody is not { IsAwake: true };

    internal Body Body => ExistingBody ??= new Body(Engine.Current.Physics, Transform, this);

    /// <summary>The game changed its motion since the last step.</summary>
    internal bool IsDisturbed { get; private set; }

    internal Vector3 Force { get; private set; }

    internal Vector3 Torque { get; private set; }

    /// <summary>It hangs on a joint, or another body hangs on it.</summary>
    internal bool IsJointed { get; set; }

    private Body? ExistingBody { get; set; }

    /// <summary>In newtons; acts for the next step, so it changes the velocity by force / mass / 60.</summary>
    public void AddForce(Vector3 force)
    {
        Force += force;
        IsDisturbed = true;
    }

    public void AddForceAtPosition(Vector3 force, Vector3 position)
    {
        AddForce(force);
        Torque += Vector3.Cross(position - Body.WorldCenterOfMass, force);
    }

    public Vector3 GetPointVelocity(Vector3 point) =>
        Velocity + Vector3.Cross(AngularVelocity, point - Body.WorldCenterOfMass);

    /// <summary>Takes the outcome of a step.</summary>
    internal void Settle(Vector3 velocity, Vector3 angularVelocity)
    {
        (Velocity, AngularVelocity) = (velocity, angularVelocity);
        (Force, Torque) = (Vector3.Zero, Vector3.Zero);
        IsDisturbed = false;
    }

    internal void Halt() => Settle(Vector3.Zero, Vector3.Zero);

    internal void RaiseCollision(Collision collision) => OnCollisionEnter?.Invoke(collision);

    // Found ahead, since a ragdoll's root is moved at every frame of its fall.
    protected override void WhenCreated() => _nested = [.. Transform.FindAll<Rigidbody>().Where(body => body != this)];

    protected override void WhenEnabled()
    {
        // A push given to a hidden body must not launch it when its pool hands it out again.
        (Force, Torque) = (Vector3.Zero, Vector3.Zero);
        Body.Invalidate();
    }

    protected override void WhenDisabled()
    {
        Halt();
        Body.Invalidate();
    }

    protected override void WhenDestroyed() => ExistingBody?.Release();
}
