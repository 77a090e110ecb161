using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Platform.Physics;

/// <summary>Finds the meetings that the solver takes no part in, by comparing overlaps from step to step: triggers, and layers that only touch.</summary>
internal sealed class Sensors(DynamicTree tree, ContactQueue contacts, IReadOnlyList<Body> bodies)
{
    // A trigger that watches more layers than this, such as the hero's awareness of all but loose limbs, looks round itself
    // in the tree: the moving colliders on nearly every layer are the whole city's props and cars.
    private const int MostLayers = 16;

    private readonly List<Collider> _triggers = [];
    private readonly List<IDynamicTreeProxy> _candidates = new(SolverRoom.Step);
    private readonly List<Collider> _found = new(SolverRoom.Step);

    // A trigger that watches a few layers, such as a walker's eye for the hero, and a body that passes through others look
    // only at the moving colliders on those layers, gathered once a step for each set of layers, rather than at everything
    // in the tree around them.
    private readonly List<Crowd> _watched = [];
    private int _watchedCount;

    public void AddTrigger(Collider trigger) => _triggers.Add(trigger);

    public void RemoveTrigger(Collider trigger)
    {
        _triggers.Remove(trigger);
        trigger.Overlapping.Clear();
    }

    /// <summary>Forgets the moving colliders gathered at the last step, which have moved since.</summary>
    public void StartStep() => _watchedCount = 0;

    public void UpdateTriggers()
    {
        foreach (var trigger in _triggers)
        {
            trigger.Shape.Fit(trigger.Transform);
            if (trigger.Detects.Count > MostLayers)
            {
                Find(trigger, trigger.Transform.Rotation, trigger.Transform.Position, trigger.Detects);
            }
            else
            {
                FindAmong(Watched(trigger.Detects), trigger, trigger.Transform.Rotation, trigger.Transform.Position);
            }

            var stayed = 0;
            foreach (var other in trigger.Overlapping)
            {
                if (!IsAmong(_found, other, ref stayed))
                {
                    contacts.AddCrossing(trigger, other, entered: false);
                }
            }

            var before = 0;
            foreach (var other in _found)
            {
                if (!IsAmong(trigger.Overlapping, other, ref before))
                {
                    contacts.AddCrossing(trigger, other, entered: true);
                }
            }

            Remember(trigger);
        }
    }

    /// <summary>
    /// Reports what a moving collider has begun to pass through. Only bodies pass through one another, so it looks among
    /// the moving colliders on those layers, never at the scenery and the furniture round it.
    /// </summary>
    public void UpdateTouches(Collider collider, LayerMask layers, LayerMask slowing)
    {
        var native = collider.Shape.RigidBody!;
        FindAmong(Watched(layers), collider, native.Orientation, native.Position);
        foreach (var other in _found)
        {
            // Of two moving colliders, the first to look has reported it for both.
            if (!collider.Overlapping.Contains(other) && !other.Overlapping.Contains(collider))
            {
                var point = Vector3.Clamp(
                    other.Shape.WorldBoundingBox.Center,
                    collider.Shape.WorldBoundingBox.Min,
                    collider.Shape.WorldBoundingBox.Max
                );
                contacts.AddCollision(collider, other, point);
                contacts.AddCollision(other, collider, point);
                if (slowing.Contains(other.Transform.Layer))
                {
                    Yield(collider.Rigidbody!, other.Rigidbody!);
                }
            }
        }

        Remember(collider);
    }

    /// <summary>What passes through a body that is moved by hand loses the speed that striking it loose would cost; the speeds heard of are those from before.</summary>
    private static void Yield(Rigidbody mover, Rigidbody still)
    {
        if (still.IsKinematic && !mover.IsKinematic)
        {
            mover.Velocity *= mover.Mass / (mover.Mass + still.Mass);
        }
    }

    private void Find(Collider sensor, JQuaternion orientation, JVector position, LayerMask layers)
    {
        _found.Clear();
        if (PhysicsWorld.IsOutside(position))
        {
            return;
        }

        _candidates.Clear();
        sensor.Shape.CalculateBoundingBox(orientation, position, out var bounds);
        tree.Query(_candidates, bounds);
        foreach (var candidate in _candidates)
        {
            var shape = (ColliderShape)candidate;
            var other = shape.Collider;
            if (
                other.Rigidbody is not null
                && other.Body != sensor.Body
                && layers.Contains(shape.Layer)
                && sensor.Shape.Overlaps(shape, orientation, position)
            )
            {
                _found.Add(other);
            }
        }

        Collider.SortByAge(_found);
    }

    private void FindAmong(Crowd crowd, Collider sensor, JQuaternion orientation, JVector position)
    {
        _found.Clear();
        if (PhysicsWorld.IsOutside(position))
        {
            return;
        }

        sensor.Shape.CalculateBoundingBox(orientation, position, out var bounds);
        var colliders = crowd.Colliders;
        for (var index = crowd.FirstReaching(bounds.Min.X); index < colliders.Count; index++)
        {
            var other = colliders[index];
            if (other.Shape.WorldBoundingBox.Min.X > bounds.Max.X)
            {
                break;
            }

            if (
                other.Body != sensor.Body
                && !JBoundingBox.Disjoint(bounds, other.Shape.WorldBoundingBox)
                && sensor.Shape.Overlaps(other.Shape, orientation, position)
            )
            {
                _found.Add(other);
            }
        }

        Collider.SortByAge(_found);
    }

    private Crowd Watched(LayerMask layers)
    {
        for (var index = 0; index < _watchedCount; index++)
        {
            if (_watched[index].Layers == layers)
            {
                return _watched[index];
            }
        }

        if (_watchedCount == _watched.Count)
        {
            _watched.Add(new Crowd());
        }

        var crowd = _watched[_watchedCount++];
        crowd.Gather(layers, bodies);
        return crowd;
    }

    /// <summary>
    /// Whether a list in order of age holds a collider, looking on from where the last look along it stopped: asked in
    /// order of age too, two crowds are compared in one walk along each rather than one for each of their members.
    /// </summary>
    private static bool IsAmong(List<Collider> byAge, Collider collider, ref int from)
    {
        while (from < byAge.Count && byAge[from].Serial < collider.Serial)
        {
            from++;
        }

        return from < byAge.Count && byAge[from] == collider;
    }

    private void Remember(Collider sensor)
    {
        sensor.Overlapping.Clear();
        sensor.Overlapping.AddRange(_found);
    }
}
