using System.Diagnostics.CodeAnalysis;

namespace Platform.Physics;

/// <summary>Where a ray or a cast sphere met a surface. The default value is a miss.</summary>
public readonly record struct RaycastHit(Collider? Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    [MemberNotNullWhen(true, nameof(Collider))]
    public bool IsHit => Collider is not null;
}
