/*
 * Holds the damage of the latest throw until it is dealt or dropped. OnThrown stores it, and a
 * grab, a hit on the target or a touch of the road clears it. Initialize subscribes the handlers
 * and Dispose removes them.
 */
using Game.Combat.Damage;
using Platform.Physics;

namespace Game.Combat.Hits;

/// <summary>Lets a thrown thing hurt the target that it was thrown at, once, unless it lands on the road or is picked up first.</summary>
public sealed class AttackIfThrown(CollisionDetector collisionDetector, IThrowable throwable, IGrabbable grabbable)
    : IInitializable,
        IDisposable
{
    private const float BodyOffsetSeconds = 0.1f;

    private DamageData? _damage;

    public void Initialize()
    {
        throwable.OnThrown += Arm;
        grabbable.OnGrabbed += Disarm;
        collisionDetector.OnCollided += Collided;
    }

    public void Dispose()
    {
        throwable.OnThrown -= Arm;
        grabbable.OnGrabbed -= Disarm;
        collisionDetector.OnCollided -= Collided;
    }

    private void Arm(Vector3 force, DamageData data) => _damage = data;

    private void Disarm(IEntity entity) => _damage = null;

    private void Collided(Collision collision)
    {
        if (_damage is not { } damage)
        {
            return;
        }

        // Other contacts leave it armed: thrown at one enemy, it may bounce off a second without
        // harm and still hurt the first. Damage that names no target matches nobody.
        if (
            collision.Transform.Find<IEntity>() is { } target
            && target == damage.Target
            && target.TryGetComponent<IDamageable>(out var damageable)
        )
        {
            // The amount and the source are those of the throw, but the point is where it struck.
            damageable.DealDamage(new DamageData(damage.Damage, collision.Point, damage.Source, target));
            if (target.TryGetComponent<IKnockableBody>(out var body))
            {
                // Points from the contact to the target, so the body gives way from the blow.
                var direction = Vectors.Direction(collision.Point, target.Transform.Position);
                body.PlayBodyOffset(direction, body.WeakBodyOffsetStrength, BodyOffsetSeconds);
            }

            _damage = null;
        }
        else if (collision.Transform.Layer == Layers.Road)
        {
            _damage = null;
        }
    }
}
