/*
 * Moves a foot's target in one of three ways. From a normalized speed of 0.15 up, it follows a
 * point trailing behind the hero; when OnIdle comes, an elastic tween brings it to its resting
 * place; when he is slower and no tween runs, it hovers near that place, pushed against the body's
 * flat motion. The tween is tagged with this object, by which it is found and stopped. Construct
 * must precede enabling.
 */
using Game.Hero.Moving;
using Platform.Tweening;

namespace Game.Hero.Body;

/// <summary>The target of one of the hero's own feet: it trails behind him at speed and swings back when he stops.</summary>
/// <param name="center">Where the foot rests; it has the same parent as the target.</param>
/// <param name="anchor">The claw that it leans towards.</param>
public sealed class LegRiggingTargetMover(LegRigConfig config, BodyMover bodyMover, Transform center, Transform anchor)
    : Component,
        IUpdate
{
    private const float RestingVelocity = 0.15f;
    private const float SwingBackSeconds = 2f;

    private CharacterHorizontalMover _hero = null!;
    private CharacterMoveManager _moveManager = null!;
    private float _heading;
    private float _currentLength;

    public void Construct(CharacterHorizontalMover hero, CharacterMoveManager moveManager) =>
        (_hero, _moveManager) = (hero, moveManager);

    public void Update()
    {
        if (_hero.VelocityNormalized >= RestingVelocity)
        {
            // The swing must end first, or it and the step below would both set the target's
            // position.
            StopMoveToCenter();
            MoveTowards(Trail());
        }
        else if (!Tweens.IsRunning(this))
        {
            MoveTowards(center.Position - bodyMover.Velocity.Flat() * config.BodyStrength);
        }
    }

    protected override void WhenEnabled()
    {
        // Starts from the hero's present facing, so the trail has no old turn to catch up with.
        _heading = _hero.Forward.Yaw;
        _moveManager.OnIdle += MoveToCenter;
    }

    protected override void WhenDisabled() => _moveManager.OnIdle -= MoveToCenter;

    private Vector3 Trail()
    {
        var turn = Scalars.DeltaAngle(_heading, _hero.Forward.Yaw);
        // A turn is followed in steps: with a RotationSpeed of 5, a turn of 12 degrees takes three
        // frames, of 5, 5 and 2.
        _heading += Math.Clamp(turn, -config.RotationSpeed, config.RotationSpeed);
        var length = MathF.Min(_hero.Velocity * config.Strength, config.MaxLength);
        _currentLength = _currentLength.Approach(length, config.MovingSpeed);

        var lean = Vectors.Direction(center.Position, anchor.Position) * config.AnchorStrength;
        return center.Position + Rotations.Yaw(_heading) * Vector3.Back * _currentLength + lean;
    }

    private void MoveTowards(Vector3 point) =>
        Transform.Position = Transform.Position.Approach(point, config.MovingSpeed);

    private void MoveToCenter()
    {
        if (!Tweens.IsRunning(this))
        {
            Transform.TweenLocalPosition(center.LocalPosition, SwingBackSeconds).SetEase(Ease.OutElastic).SetTag(this);
        }
    }

    private void StopMoveToCenter() => Tweens.Kill(this);
}
