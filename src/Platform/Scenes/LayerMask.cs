namespace Platform.Scenes;

/// <summary>A set of the 32 layers, which decide what collides, what a ray meets and what a camera sees.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static readonly LayerMask All = new(uint.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0u;
        foreach (var layer in layers)
        {
            bits |= 1u << layer;
        }

        return new LayerMask(bits);
    }

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    public static LayerMask operator &(LayerMask a, LayerMask b) => new(a.Bits & b.Bits);

    /// <summary>How many layers it holds.</summary>
    public int Count => BitOperations.PopCount(Bits);

    public bool Contains(int layer) => (Bits >> layer & 1) != 0;
}
