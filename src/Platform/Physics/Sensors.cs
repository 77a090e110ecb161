using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Platform.Physics;

/// <summary>Finds the meetings that the solver takes no part in, by comparing overlaps from step to step: triggers, and layers that only touch.</summary>
internal sealed class Sensors(DynamicTree tree, ContactQueue contacts)
{
    private readonly List<Collider> _triggers = [];
    private readonly List<IDynamicTreeProxy> _candidates = new(128);
    private readonly List<Collider> _found = new(128);

    public void AddTrigger(Collider trigger) => _triggers.Add(trigger);

    public void RemoveTrigger(Collider trigger)
    {
        _triggers.Remove(trigger);
        trigger.Overlapping.Clear();
    }

    public void UpdateTriggers()
    {
        foreach (var trigger in _triggers)
        {
            trigger.Shape.Fit(trigger.Transform);
            Find(trigger, trigger.Transform.Rotation, trigger.Transform.Position, LayerMask.All);
            foreach (var other in trigger.Overlapping)
            {
                if (!_found.Contains(other))
                {
                    contacts.AddCrossing(trigger, other, entered: false);
                }
            }

            foreach (var other in _found)
            {
                if (!trigger.Overlapping.Contains(other))
                {
                    contacts.AddCrossing(trigger, other, entered: true);
                }
            }

            Remember(trigger);
        }
    }

    /// <summary>Reports what a moving collider has begun to pass through.</summary>
    public void UpdateTouches(Collider collider, LayerMask layers)
    {
        var native = collider.Shape.RigidBody!;
        Find(collider, native.Orientation, native.Position, layers);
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
            }
        }

        Remember(collider);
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
                && layers.Contains(other.Transform.Layer)
                && sensor.Shape.Overlaps(shape, orientation, position)
            )
            {
                _found.Add(other);
            }
        }

        Collider.SortByAge(_found);
    }

    private void Remember(Collider sensor)
    {
        sensor.Overlapping.Clear();
        sensor.Overlapping.AddRange(_found);
    }
}
