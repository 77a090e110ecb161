using Game.Foundation.Entities;
using Platform.Physics;

namespace Game.Combat.Damage;

/// <summary>Measures how hard other entities strike its object, and reports the strikes worth noticing.</summary>
public sealed class ImpactDetector(CollisionDetector collisionDetector) : IInitializable, IDisposable
{
    private const float LeastSpeed = 1;
    private const float LeastForce = 1000;

    /// <summary>Carries the striker and the force: the relative speed times the square of the striker's mass.</summary>
    public event Action<IEntity, float>? OnImpacted;

    public void Initialize() => collisionDetector.OnCollided += Collided;

    public void Dispose() => collisionDetector.OnCollided -= Collided;

    private static float ForceOf(Collision collision) =>
        collision.Rigidbody is { } striker && striker.Velocity.Length() >= LeastSpeed
            ? collision.RelativeVelocity.Length() * striker.Mass * striker.Mass
            : 0;

    private void Collided(Collision collision)
    {
        var force = ForceOf(collision);
        if (force > LeastForce && collision.Transform.Find<IEntity>() is { } striker)
        {
            OnImpacted?.Invoke(striker, force);
        }
    }
}
