namespace Platform.Physics;

/// <summary>A rod with round ends; its height includes them.</summary>
public sealed class CapsuleCollider(float radius, float height) : Collider
{
    /// <summary>Only a trigger's may change once it is in the scene.</summary>
    public float Radius { get; set; } = radius;

    /// <summary>The object's axis that it lies along: a unit x, y or z.</summary>
    public Vector3 Axis { get; init; } = Vector3.UnitY;

    internal override (Vector3 HalfSize, float Radius) Measure(Vector3 scale) =>
        (Vector3.Abs(Axis) * scale * MathF.Max(0, height / 2 - Radius), Radius * scale.X);
}
