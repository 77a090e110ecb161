using Game.Combat.Damage;
using Game.Combat.Explosions;
using Game.Hero;
using Platform.Physics;

namespace Game.Combat.Grenades;

/// <summary>Once armed, explodes at its first contact and goes back to its pool.</summary>
public sealed class Grenade(
    IExplosionService explosionService,
    CollisionDetector collisionDetector,
    IOctopusService octopusService,
    GrenadePool pool,
    IEntity entity
) : IInitializable, IDisposable
{
    private const float Strength = 1.5f;

    private bool _active;

    public event Action? OnExplode;

    public void Initialize() => collisionDetector.OnCollided += Collided;

    public void Dispose() => collisionDetector.OnCollided -= Collided;

    public void SetActiveCollisionDetection(bool value) => _active = value;

    private void Collided(Collision collision)
    {
        if (_active && entity.Transform.IsActive)
        {
            explosionService.Explode(entity.Transform.Position, withFX: true, Strength, octopusService.Get());
            pool.Despawn(entity);
            OnExplode?.Invoke();
        }
    }
}
