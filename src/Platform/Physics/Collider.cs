using System.Runtime.InteropServices;

namespace Platform.Physics;

/// <summary>
/// A solid shape of the nearest <see cref="Physics.Rigidbody"/> on or above its object, scenery when there is none, or a trigger volume.
/// Its size and its place within its body are read when it is switched on.
/// </summary>
public abstract class Collider : Component
{
    // What a collider passes through at once, such as a car among a few walkers, with room made for it as it is made
    // rather than at its first touch.
    private const int OverlapsAtOnce = 4;

    /// <summary>What one that passes through bodies on some layers may pass through at once: a car through a crowd.</summary>
    private const int PassedAtOnce = 16;

    protected Collider() => Shape = new ColliderShape(this);

    /// <summary>A body's collider came into this trigger, or was inside when either appeared.</summary>
    public event Action<Collider>? OnTriggerEnter;

    /// <summary>A collider left this trigger, or was switched off inside it.</summary>
    public event Action<Collider>? OnTriggerExit;

    /// <summary>The middle of the shape, in its object's space.</summary>
    public Vector3 Center { get; init; }

    /// <summary>A trigger stops nothing, is unseen by queries, and reports the bodies (not the scenery) inside it, on any layer.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>A trigger's: the layers whose bodies it reports. The fewer, the cheaper.</summary>
    public LayerMask Detects { get; init; } = LayerMask.All;

    /// <summary>
    /// A trigger's: how many colliders it has room for ahead, so that the first crowd busier than any before it that comes
    /// within it grows nothing in the middle of a step.
    /// </summary>
    public int OverlapRoom
    {
        get => Overlapping.Capacity;
        init => Overlapping.Capacity = value;
    }

    public Rigidbody? Rigidbody => Body?.Rigidbody;

    /// <summary>The box along the world's axes that holds the shape where it stood at the last step.</summary>
    public Bounds Bounds => new(Shape.WorldBoundingBox.Min, Shape.WorldBoundingBox.Max);

    internal ColliderShape Shape { get; }

    /// <summary>Its place in the order in which its world's colliders were created.</summary>
    internal int Serial { get; private set; }

    internal Body? Body { get; private set; }

    /// <summary>
    /// The colliders that this one overlapped at the last step, in order of age, if it is a trigger or passes through some
    /// layer.
    /// </summary>
    internal List<Collider> Overlapping { get; } = new(OverlapsAtOnce);

    /// <summary>The shape at a world scale, as a box grown by a radius.</summary>
    internal abstract (Vector3 HalfSize, float Radius) Measure(Vector3 scale);

    /// <summary>The broad phase finds things in an order that differs from run to run, which a replay must not depend on.</summary>
    internal static void SortByAge(List<Collider> colliders)
    {
        // Every trigger sorts what it finds at each step: each is put in place by a search among those sorted before it and
        // one move of those after, with no call back for each comparison and nothing made. Serials are never shared, so the
        // order is the one any sort would give.
        var span = CollectionsMarshal.AsSpan(colliders);
        for (var sorted = 1; sorted < span.Length; sorted++)
        {
            var next = span[sorted];
            var (low, high) = (0, sorted);
            while (low < high)
            {
                var middle = (low + high) / 2;
                (low, high) = span[middle].Serial < next.Serial ? (middle + 1, high) : (low, middle);
            }

            if (low < sorted)
            {
                span[low..sorted].CopyTo(span[(low + 1)..]);
                span[low] = next;
            }
        }
    }

    internal void RaiseTrigger(Collider other, bool entered) =>
        (entered ? OnTriggerEnter : OnTriggerExit)?.Invoke(other);

    protected internal override void WhenLayerChanged()
    {
        MakeRoomToPass();
        Body?.Invalidate();
    }

    protected override void WhenCreated()
    {
        Serial = Engine.Current.Physics.CollidersCreated++;
        MakeRoomToPass();
    }

    protected override void WhenEnabled()
    {
        Body ??= Transform.FindInParents<Rigidbody>()?.Body ?? new Body(Engine.Current.Physics, Transform, null);
        if (IsTrigger)
        {
            Engine.Current.Physics.Sensors.AddTrigger(this);
        }
        else
        {
            Body.Add(this);
        }
    }

    protected override void WhenDisabled()
    {
        if (IsTrigger)
        {
            Engine.Current.Physics.Sensors.RemoveTrigger(this);
        }
        else
        {
            Body?.Remove(this);
        }
    }

    protected override void WhenDestroyed()
    {
        if (Rigidbody is null)
        {
            Body?.Release();
        }
    }

    // A layer that passes through others, as cars pass through figures, may be given to the collider after it is made.
    private void MakeRoomToPass()
    {
        if (!IsTrigger && Engine.Current.Physics.Layers.TouchedBy(Transform.Layer) != default)
        {
            Overlapping.EnsureCapacity(PassedAtOnce);
        }
    }
}
