namespace Platform.Physics;

/// <summary>How the colliders of two layers meet. Layers that were never paired pass through each other unnoticed.</summary>
public sealed class LayerMatrix
{
    private const int LayerCount = 32;

    private readonly uint[] _solid = new uint[LayerCount];
    private readonly uint[] _touching = new uint[LayerCount];
    private readonly uint[] _slowing = new uint[LayerCount];

    /// <summary>The layer pushes, and is pushed by, each of the others.</summary>
    public LayerMatrix Collide(int layer, params ReadOnlySpan<int> others) => Pair(_solid, layer, others);

    /// <summary>The layer passes through the others, yet both sides hear of a collision.</summary>
    public LayerMatrix Touch(int layer, params ReadOnlySpan<int> others) => Pair(_touching, layer, others);

    /// <summary>
    /// As <see cref="Touch"/>, and a loose body that passes through one moved by hand loses the speed that a body of that one's mass
    /// would take from it: a car hits a walker without stopping dead, and a crate thrown at him falls at his feet.
    /// </summary>
    public LayerMatrix Brush(int layer, params ReadOnlySpan<int> others)
    {
        Pair(_slowing, layer, others);
        return Pair(_touching, layer, others);
    }

    internal bool Collides(int layer, int other) => (_solid[layer] & (1u << other)) != 0;

    internal LayerMask TouchedBy(int layer) => new(_touching[layer]);

    internal LayerMask SlowedBy(int layer) => new(_slowing[layer]);

    private LayerMatrix Pair(uint[] table, int layer, ReadOnlySpan<int> others)
    {
        foreach (var other in others)
        {
            table[layer] |= 1u << other;
            table[other] |= 1u << layer;
        }

        return this;
    }
}
