using Platform.Physics;

namespace Game.Combat.Damage;

/// <summary>Passes on the collisions of the body on its object.</summary>
public sealed class CollisionDetector : Component
{
    public event Action<Collision>? OnCollided;

    protected override void WhenCreated() =>
        Transform.Get<Rigidbody>().OnCollisionEnter += collision => OnCollided?.Invoke(collision);
}
