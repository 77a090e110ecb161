namespace Game.Hero.Tentacles;

/// <summary>Points a tentacle's hand along the tentacle, or wherever its state or its mover wants.</summary>
public sealed class HandRotator(Tentacle tentacle) : ITickable
{
    private readonly Transform _hand = tentacle.Hand.Transform;
    private bool _rotateToLookingDirection;

    public Vector3 Forward => _hand.Forward;

    public void Tick()
    {
        if (_rotateToLookingDirection)
        {
            LookTo(tentacle.EndPoint.Position - tentacle.MiddlePoint.Position);
        }
    }

    // It turns at once, or a reset earlier in the frame would be drawn.
    public void SetLookingToTentacleDirection(bool looking)
    {
        _rotateToLookingDirection = looking;
        Tick();
    }

    public void LookTo(Vector3 direction) => _hand.Forward = direction;

    public void Reset() => _hand.Rotation = Quaternion.Identity;
}
