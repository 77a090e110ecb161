using Jitter2.Dynamics;

namespace Platform.Physics;

/// <summary>Collects a step's collisions and trigger crossings, and announces them once the world is whole again.</summary>
internal sealed class ContactQueue
{
    private readonly List<(Rigidbody Listener, Collision Collision, (int Own, int Other) Order)> _collisions = new(
        SolverRoom.Step
    );
    private readonly List<(Collider Trigger, Collider Other, bool Entered)> _crossings = new(SolverRoom.Step);

    /// <summary>Called by the solver for each side of a new contact, before it has changed any velocity.</summary>
    public void Begin(Body body, Arbiter arbiter)
    {
        ref var contact = ref arbiter.Handle.Data;
        var other = (Body)(arbiter.Body1 == body.Native ? arbiter.Body2 : arbiter.Body1).Tag!;
        contact.Friction = MathF.Sqrt(arbiter.Body1.Friction * arbiter.Body2.Friction);
        AddCollision(
            body.ColliderOf(contact.Key),
            other.ColliderOf(contact.Key),
            arbiter.Body1.Position + contact.Contact0.RelativePosition1
        );
    }

    public void AddCollision(Collider own, Collider other, Vector3 point)
    {
        if (own.Rigidbody is { } listener)
        {
            var velocity = (other.Rigidbody?.Velocity ?? Vector3.Zero) - listener.Velocity;
            _collisions.Add((listener, new Collision(other, point, velocity), (own.Serial, other.Serial)));
        }
    }

    public void AddCrossing(Collider trigger, Collider other, bool entered) =>
        _crossings.Add((trigger, other, entered));

    public void Announce()
    {
        // The solver meets new contacts in an order that differs from run to run.
        _collisions.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        foreach (var collision in _collisions)
        {
            if (collision.Listener.IsLive)
            {
                Log.Guard(collision, static item => item.Listener.RaiseCollision(item.Collision));
            }
        }

        foreach (var crossing in _crossings)
        {
            if (crossing.Trigger.IsLive)
            {
                Log.Guard(crossing, static item => item.Trigger.RaiseTrigger(item.Other, item.Entered));
            }
        }

        _collisions.Clear();
        _crossings.Clear();
    }
}
