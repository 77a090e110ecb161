using Game.World.Scenery;
using Platform.Physics;

namespace Game.World.Cars;

/// <summary>Lets its car knock down the light street furniture that it strikes hard enough.</summary>
public sealed class FittingBreaker : Component
{
    protected override void WhenCreated()
    {
        var body = Transform.Get<Rigidbody>();
        body.OnCollisionEnter += collision =>
            collision.Collider.Transform.Find<Fitting>()?.Strike(body, -collision.RelativeVelocity);
    }
}
