using Jitter2;
using Jitter2.Collision;

namespace Platform.Physics;

/// <summary>The rigid-body simulation of one engine, stepped once a frame. Its queries see bodies where the last step left them.</summary>
public sealed partial class PhysicsWorld : IDisposable
{
    private const float FarthestDistance = 1e5f;
    private const float LowestHeight = -100;

    // Scenery is still nearly always, so it is visited only once it has been moved.
    private readonly List<Body> _movedScenery = [];

    // Parents come first, so that writing their poses does not undo their children's.
    private readonly List<Body> _bodies = new(SolverRoom.Step);
    private readonly List<Body> _invalid = [];

    internal PhysicsWorld()
    {
        Native = new World
        {
            Gravity = Gravity,
            SolveMode = SolveMode.Deterministic,
            SubstepCount = 3,
            SolverIterations = (4, 2),
        };
        Native.DynamicTree.Filter = CanCollide;
        SolverRoom.Reserve(Native);
        Contacts = new ContactQueue();
        Sensors = new Sensors(Native.DynamicTree, Contacts, _bodies);
        _isWanted = IsWanted;
        _isWantedScenery = IsWantedScenery;
    }

    public static Vector3 Gravity => new(0, -9.81f, 0);

    /// <summary>Set it before any collider appears.</summary>
    public LayerMatrix Layers { get; set; } = new LayerMatrix().Collide(0, 0);

    internal World Native { get; }

    internal ContactQueue Contacts { get; }

    internal int CollidersCreated { get; set; }

    internal Sensors Sensors { get; }

    internal SceneryRays SceneryRays { get; } = new();

    /// <summary>Applies the game's changes, simulates 1/60 s, moves the transforms and announces contacts.</summary>
    internal void Step()
    {
        SyncTransforms();
        foreach (var body in _bodies)
        {
            body.PushMotion();
        }

        Native.Step(Engine.FrameSeconds, multiThread: false);
        Sensors.StartStep();
        foreach (var body in _bodies)
        {
            body.Pull();
            if (body.IsAwake)
            {
                FindTouches(body);
            }
        }

        Sensors.UpdateTriggers();
        Contacts.Announce();
    }

    /// <summary>Lets queries see what has been moved since the last step.</summary>
    public void SyncTransforms()
    {
        RebuildInvalid();
        foreach (var body in _movedScenery)
        {
            body.PushMovedPose();
        }

        _movedScenery.Clear();

        foreach (var body in _bodies)
        {
            body.PushPose();
        }

        RebuildInvalid();
    }

    public void Dispose() => Native.Dispose();

    /// <summary>What is parked far away, or has fallen off the world, stops and leaves the simulation until it is moved back.</summary>
    internal static bool IsOutside(Vector3 position) =>
        !(position.LengthSquared() < FarthestDistance * FarthestDistance && position.Y > LowestHeight);

    internal void Invalidate(Body body) => _invalid.Add(body);

    internal void NoteMoved(Body scenery) => _movedScenery.Add(scenery);

    internal void UpdateListing(Body body, Transform transform)
    {
        if (body.Rigidbody is null)
        {
            if (body.IsListed)
            {
                transform.Watch(body);
            }
            else
            {
                transform.Unwatch(body);
                _movedScenery.Remove(body);
            }

            return;
        }

        if (!body.IsListed)
        {
            _bodies.Remove(body);
            return;
        }

        var index = _bodies.Count;
        while (index > 0 && _bodies[index - 1].Depth > body.Depth)
        {
            index--;
        }

        _bodies.Insert(index, body);
    }

    private void RebuildInvalid()
    {
        foreach (var body in _invalid)
        {
            body.Rebuild();
        }

        _invalid.Clear();
    }

    private void FindTouches(Body body)
    {
        foreach (var collider in body.Colliders)
        {
            var touched = Layers.TouchedBy(collider.Shape.Layer);
            if (touched != default)
            {
                Sensors.UpdateTouches(collider, touched, Layers.SlowedBy(collider.Shape.Layer));
            }
        }
    }

    private bool CanCollide(IDynamicTreeProxy first, IDynamicTreeProxy second)
    {
        var (one, other) = ((ColliderShape)first, (ColliderShape)second);
        var (body, otherBody) = (one.Collider.Body!, other.Collider.Body!);
        return body != otherBody && (body.IsDynamic || otherBody.IsDynamic) && Layers.Collides(one.Layer, other.Layer);
    }
}
