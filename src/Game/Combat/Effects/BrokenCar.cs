using Platform.Physics;

namespace Game.Combat.Effects;

/// <summary>What is left of an exploded car.</summary>
public sealed class BrokenCar(Rigidbody body) : Component
{
    public void SetVelocity(Vector3 velocity) => body.Velocity = velocity;

    public void SetAngularVelocity(Vector3 velocity) => body.AngularVelocity = velocity;
}
