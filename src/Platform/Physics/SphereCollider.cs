/*
 * Measures a ball as a zero half-size plus a scaled radius.
 */
namespace Platform.Physics;

/// <summary>A ball.</summary>
public sealed class SphereCollider(float radius) : Collider
{
    public float Radius { get; } = radius;

    /// <summary>
    /// Only X scales it: radius 2 at (3, 1, 1) gives 6.
    /// </summary>
    internal override (Vector3 HalfSize, float Radius) Measure(Vector3 scale) => (Vector3.Zero, Radius * scale.X);
}
