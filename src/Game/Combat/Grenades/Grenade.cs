/*
 * Listens for collisions from Initialize to Dispose, but ignores them until
 * SetActiveCollisionDetection arms it. A contact then sets off the blast, returns the grenade to
 * its pool and raises OnExplode, in that order.
 */
using Game.Combat.Damage;
using Game.Combat.Explosions;
using Platform.Physics;

namespace Game.Combat.Grenades;

/// <summary>Once armed, explodes at its first contact, as its thrower's blast, and goes back to its pool.</summary>
public sealed class Grenade(
    IExplosionService explosionService,
    CollisionDetector collisionDetector,
    GrenadePool pool,
    IEntity entity
) : IInitializable, IDisposable
{
    private const float Strength = 1.5f;

    private bool _active;
    private IEntity? _thrower;

    public event Action? OnExplode;

    public void Initialize() => collisionDetector.OnCollided += Collided;

    public void Dispose() => collisionDetector.OnCollided -= Collided;

    /// <summary>
    /// Replaces the thrower on every call, so disarming with the default forgets him.
    /// </summary>
    public void SetActiveCollisionDetection(bool value, IEntity? thrower = null) =>
        (_active, _thrower) = (value, thrower);

    private void Collided(Collision collision)
    {
        // Once despawned the grenade is inactive, so a further contact sets off nothing even while
        // the flag is still set.
        if (_active && entity.Transform.IsActive)
        {
            explosionService.Explode(entity.Transform.Position, withFX: true, Strength, _thrower);
            pool.Despawn(entity);
            OnExplode?.Invoke();
        }
    }
}
