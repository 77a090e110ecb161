/*
 * Moves a shield between two states: a kinematic child of the arm's pivot, and a free body in
 * flight. Construct must run before Throw, which detaches the shield and starts a countdown.
 * Either the countdown or a collision makes LateUpdate call ReturnBack, whose tween ends in
 * Attach. IsMoving stays true until then, which is what the throwing behaviour waits on.
 */
using Game.Bosses.Behaviours;
using Game.Combat.Effects;
using Game.Combat.Hits;
using Game.Foundation.Space;
using Platform.Particles;
using Platform.Physics;
using Platform.Tweening;

namespace Game.Bosses.Shield;

/// <summary>A shield that rides on a boss's arm, flies as a body until it meets something, and finds its way back.</summary>
public sealed class CaptainAmericaShield(Transform pivot, Rigidbody body, Collider collider) : Component, ILateUpdate
{
    private const float SparksScale = 2f;
    private const float Spin = 25f;

    private EnemyBehaviourHelper _helper = null!;
    private CaptainAmericaAnimator _animator = null!;
    private SparksVFXFactory _sparks = null!;
    private CaptainAmericaThrowShieldAttackConfig _config = null!;
    private DamageData _damage;
    private Vector3 _direction;
    /// <summary>
    /// Null means no countdown. Subtracting from null gives null, and null &lt; 0 is false, so
    /// LateUpdate then does nothing.
    /// </summary>
    private float? _returnBackDelay;

    public float SparksSpeed { get; init; } = 1f;

    /// <summary>Shows its flight.</summary>
    public required TrailRenderer Trail { get; init; }

    /// <summary>Whether it is away from the arm.</summary>
    public bool IsMoving => Transform.Parent != pivot;

    public void Construct(EnemyBehaviourHelper helper, CaptainAmericaAnimator animator, SparksVFXFactory sparks) =>
        (_helper, _animator, _sparks) = (helper, animator, sparks);

    public void Throw(Vector3 direction, DamageData damage, CaptainAmericaThrowShieldAttackConfig config)
    {
        (_direction, _damage, _config) = (direction, damage, config);
        // Ends a return still in progress, whose completion would otherwise attach the shield in
        // mid-flight.
        Tweens.Kill(this);
        UnAttach();
        Transform.Forward = direction;
        // Comes before the spin and the force, because a kinematic body does not respond to them.
        SetFlying(true);
        _returnBackDelay = config.FlyDuration;
        body.AngularVelocity = Transform.Up * Spin;
        body.AddForce(direction.Normalized() * config.Force);
    }

    public void LateUpdate()
    {
        _returnBackDelay -= GameTime.Delta;
        if (_returnBackDelay < 0f)
        {
            ReturnBack(_animator.Timings.AfterShieldThrowDelay);
        }
    }

    protected override void WhenCreated()
    {
        SetFlying(false);
        body.OnCollisionEnter += Collided;
    }

    private void ReturnBack(float duration)
    {
        SetFlying(false);
        _returnBackDelay = null;
        // The pivot is read through lambdas, so the shield follows an arm that moves during the
        // return.
        Tweens
            .Sequence()
            .Append(Transform.MoveTowardsTarget(() => pivot.Position, duration))
            .Join(Transform.RotateTowardsTarget(() => pivot.Rotation, duration))
            .SetTarget(this)
            .OnComplete(Attach);
    }

    private void Attach()
    {
        Trail.IsEmitting = false;
        Transform.SetParent(pivot);
        Transform.SetPose(pivot.Position, pivot.Rotation);
    }

    private void UnAttach()
    {
        Trail.IsEmitting = true;
        Transform.SetParent(null);
    }

    private void SetFlying(bool isFlying)
    {
        body.IsKinematic = !isFlying;
        collider.IsEnabled = isFlying;
    }

    private void Collided(Collision collision)
    {
        var other = collision.Transform.Find<IEntity>();
        // Touching the thrower neither hurts him nor ends the flight.
        if (other is not null && other == _damage.Source)
        {
            return;
        }

        var hit = _damage with { SourcePosition = collision.Point };
        // The collider is switched off below after the first contact, so a further contact
        // reported before the return strikes nobody.
        if (
            collider.IsEnabled
            && other is not null
            && _helper.Strike(other, hit, _direction, _config.BodyPushForce, _config.BodyPushForceDuration)
        )
        {
            ShowVfx(collision.Point);
        }

        collider.IsEnabled = false;
        // The next LateUpdate with a positive delta takes this below zero and starts the return.
        _returnBackDelay = 0f;
    }

    private void ShowVfx(Vector3 point)
    {
        var sparks = _sparks.SpawnAt(point);
        sparks.Transform.Forward = -_direction;
        sparks.Transform.LocalScale = new Vector3(SparksScale);
        sparks.SetSpeed(SparksSpeed);
        sparks.DespawnAfterEmit();
    }
}
