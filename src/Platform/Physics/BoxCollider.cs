namespace Platform.Physics;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider(Vector3 size) : Collider
{
    public Vector3 Size { get; } = size;

    internal override (Vector3 HalfSize, float Radius) Measure(Vector3 scale) => (Size * scale / 2, 0);
}
