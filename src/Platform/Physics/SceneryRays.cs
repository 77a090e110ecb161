using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Platform.Physics;

/// <summary>
/// The scenery once more, alone in a tree of its own, for rays on layers that nothing but scenery lies on: a wall feeler cast
/// among a crowd looks through the boxes of the buildings round it, not through those of every limb in the crowd as well.
/// It holds exactly what such a ray could meet in the solver's tree, so that it meets the same.
/// </summary>
internal sealed class SceneryRays
{
    private readonly int[] _moving = new int[32];

    public DynamicTree Tree { get; } = new(static (_, _) => false);

    /// <summary>Whether no body's collider lies on any of the layers, so that only scenery can stop a ray on them.</summary>
    public bool Serves(LayerMask layers)
    {
        for (var bits = layers.Bits; bits != 0; bits &= bits - 1)
        {
            if (_moving[BitOperations.TrailingZeroCount(bits)] > 0)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Counts a body's colliders in or out of the simulation, by their layers.</summary>
    public void CountBody(LayerMask layers, int change)
    {
        for (var bits = layers.Bits; bits != 0; bits &= bits - 1)
        {
            _moving[BitOperations.TrailingZeroCount(bits)] += change;
        }
    }

    public void Add(ColliderShape shape) => Tree.AddProxy(shape.Scenery ??= new SceneryProxy(shape), active: false);

    public void Remove(ColliderShape shape) => Tree.RemoveProxy(shape.Scenery!);

    /// <summary>Takes the new place of a piece of scenery that has been moved.</summary>
    public void Follow(ColliderShape shape)
    {
        shape.UpdateWorldBoundingBox();
        Tree.Update(shape.Scenery!);
    }
}

/// <summary>A piece of scenery's place among the scenery alone; it answers a ray as the piece itself does.</summary>
internal sealed class SceneryProxy(ColliderShape shape) : IDynamicTreeProxy, IRayCastable
{
    public ColliderShape Shape => shape;

    public int NodePtr { get; set; }

    public int SetIndex { get; set; } = -1;

    public JVector Velocity => JVector.Zero;

    public JBoundingBox WorldBoundingBox => shape.WorldBoundingBox;

    public bool RayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda) =>
        shape.RayCast(origin, direction, out normal, out lambda);
}
