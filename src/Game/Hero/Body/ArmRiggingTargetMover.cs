namespace Game.Hero.Body;

/// <summary>The target of one of the hero's own hands, which mimes what its tentacle does.</summary>
/// <param name="center">Where the hand rests.</param>
/// <param name="anchor">The claw that it leans towards.</param>
public sealed class ArmRiggingTargetMover(ArmRigConfig config, BodyMover bodyMover, Transform center, Transform anchor)
    : Component,
        IUpdate
{
    private Vector3 _currentAnchorStrength = config.AnchorStrength;

    public void Update()
    {
        var lean = Vectors.Direction(center.Position, anchor.Position) * _currentAnchorStrength;
        var target = center.Position + lean - bodyMover.Velocity * config.BodyStrength;
        Transform.Position = Transform.Position.Approach(target, config.MovingSpeed);
    }

    public void AttackStart() => _currentAnchorStrength = config.AttackAnchorStrength;

    public void AttackStop() => _currentAnchorStrength = config.AnchorStrength;
}
