/*
 * Aims, winds up and hurls the load, all in the Throw routine that Enter starts. The direction is
 * chosen once, before the windup, so a target that moves afterwards is not followed. Leaving the
 * state before the release makes the base Exit drop the load instead.
 */
using Game.Combat.Enemies;
using Game.Combat.Hits;
using Game.Foundation.StateMachines;
using Game.Foundation.Vitality;
using Platform.Physics;
using Platform.Tweening;

namespace Game.Hero.Tentacles.States;

/// <summary>Hurls the load at the nearest enemy ahead, else the nearest pedestrian, else straight on.</summary>
public sealed class TentacleThrowState(
    Tentacle tentacle,
    HandRotator handRotator,
    CharacterThrowConfig config,
    IEntity hero
) : TentacleCarryingState(tentacle, handRotator), IInputState<IEntity>
{
    private const float WindupSeconds = 0.15f;
    private const float ThrowSeconds = 0.1f;
    private const float WindupLength = 2f;
    private const float SwingLength = 4f;

    private readonly List<Collider> _collidersBuffer = [];

    public void Enter(IState? previous, IEntity target)
    {
        Carry(target);
        Tentacle.StartRoutine(Throw());
    }

    private IEnumerator<Wait> Throw()
    {
        // Has to run while the load is still held, since IsFairGame rules it out through Load.
        var direction = GetThrowDirection();
        var local = End.ToLocalDirection(direction);
        var (end, middle) = (End.LocalPosition, Middle.LocalPosition);
        Tentacle.Vfx.EnableAttackTrail(true);
        LookAlong(true);
        Whip(0.7f);
        yield return Swing(end - local * WindupLength, middle - local * WindupLength, WindupSeconds);

        Whip(0.7f);
        // Measured from the pose before the windup: the hand goes from 2 behind it to 4 ahead, 6
        // in all, in 0.1 seconds.
        yield return Swing(end + local * SwingLength, middle, ThrowSeconds);

        // Null when the load was lost during the swing; the arm then finishes its move and throws
        // nothing.
        if (Release() is { } thrown)
        {
            thrown
                .GetComponent<IThrowable>()
                .Throw(direction * config.Force, new DamageData(config.Damage, hero, thrown));
        }

        Tentacle.ToIdle();
    }

    private Wait Swing(Vector3 end, Vector3 middle, float seconds) =>
        Play(End.TweenLocalPosition(end, seconds), Middle.TweenLocalPosition(middle, seconds), Fold(1f, seconds));

    private Vector3 GetThrowDirection()
    {
        // One query fills the buffer for both searches below. Enemies are searched first, so one 9
        // metres off is chosen over a pedestrian at 3.
        Engine.Current.Physics.OverlapSphere(End.Position, config.FindTargetRadius, LayerMask.All, _collidersBuffer);
        return (FindNearestTarget<IEnemy>() ?? FindNearestTarget<IPedestrian>()) is { } target
            ? Vectors.Direction(End.Position, target.Position)
            : End.Forward;
    }

    /// <summary>
    /// Distance and angle are judged from the hero's centre, though the sphere and the throw start
    /// at the hand. The result is null when nothing in the buffer fits.
    /// </summary>
    private Transform? FindNearestTarget<T>()
        where T : class
    {
        var eye = hero.Center;
        var (nearest, best) = (default(Transform), float.MaxValue);
        foreach (var collider in _collidersBuffer)
        {
            if (collider.Transform.Find<IEntity>() is { } entity && entity.HasComponent<T>() && IsFairGame(entity))
            {
                var centre = entity.Center;
                var way = centre.Position - eye.Position;
                if (way.Length() < best && Vectors.Angle(eye.Forward, way) <= config.FindTargetFOVAngle)
                {
                    (nearest, best) = (centre, way.Length());
                }
            }
        }

        return nearest;
    }

    /// <summary>
    /// Leaves out this arm's load and anything else being grabbed, and also whatever has no health
    /// or no grabbable component.
    /// </summary>
    private bool IsFairGame(IEntity entity) =>
        entity != Load?.Entity
        && entity.TryGetComponent<IHealth>(out var health)
        && health.IsAlive
        && entity.TryGetComponent<IGrabbable>(out var grabbable)
        && !grabbable.IsGrabbing;
}
