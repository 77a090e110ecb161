namespace Platform.Physics;

/// <summary>The beginning of a contact, as one of the two bodies sees it.</summary>
/// <param name="Collider">The other side's collider.</param>
/// <param name="Point">The first point of contact.</param>
/// <param name="RelativeVelocity">The other side's velocity less this side's, just before they met.</param>
public readonly record struct Collision(Collider Collider, Vector3 Point, Vector3 RelativeVelocity)
{
    /// <summary>The other side's body; none for scenery.</summary>
    public Rigidbody? Rigidbody => Collider.Rigidbody;

    /// <summary>The object of the other side's body, or of its collider when it has none.</summary>
    public Transform Transform => Rigidbody?.Transform ?? Collider.Transform;
}
