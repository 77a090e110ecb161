using Game.Combat.Enemies;
using Game.Combat.Hits;
using Game.Foundation.StateMachines;
using Game.Hero.Moving;
using Game.Hero.Tentacles;
using Game.Hero.Tentacles.States;
using Platform.Animation;
using Platform.Tweening;

namespace Game.Hero.Body;

/// <summary>Carries the hero's body over his claws: it sways with them, dips on a hard landing and reels from a blow.</summary>
/// <param name="endPoints">The tentacles' end points, in the order of <see cref="TentacleType"/>.</param>
public sealed class BodyMover(BodyRigConfig config, Rig rig, IReadOnlyList<Transform> endPoints)
    : Component,
        IUpdate,
        IKnockableBody
{
    private const float FullChargeSink = 0.5f;
    private const float KnockSeconds = 0.1f;

    // A knock breaks off the one before, whose tweens sit out a frame or two before they are used again; a crowd's
    // blows land close together, so that many knocks may be running or ending at once.
    private const int KnocksAtOnce = 8;

    private CharacterMoveManager _moveManager = null!;
    private IDamageable _damageable = null!;
    private TentaclesManager _tentacles = null!;
    private Transform? _lookToTarget;
    private Vector3 _offset;
    private bool _active = true;
    private bool _isRigLocked;

    /// <summary>The movers of his own hands, left first.</summary>
    public List<ArmRiggingTargetMover> ArmMovers { get; } = [];

    /// <summary>The way from the body to where it belongs.</summary>
    public Vector3 Velocity { get; private set; }

    public float WeakBodyOffsetStrength => Chance.Range(0.4f, 0.8f);

    public void Construct(CharacterMoveManager moveManager, IDamageable damageable, TentaclesManager tentacles) =>
        (_moveManager, _damageable, _tentacles) = (moveManager, damageable, tentacles);

    public void Update()
    {
        if (!_active)
        {
            return;
        }

        var forward = _lookToTarget is null
            ? Transform.Parent!.Forward
            : Vectors.Direction(Transform.Position, _lookToTarget.Position);
        Transform.Forward = Transform.Forward.Approach(forward, config.LookingSpeed);

        var sum = Vector3.Zero;
        for (var i = 0; i < endPoints.Count; i++)
        {
            sum += endPoints[i].LocalPosition;
        }

        var sink = Vector3.Down * FullChargeSink * _moveManager.JumpPrepareProgress;
        var target = sum / endPoints.Count * config.Strength + sink + _offset;
        Velocity = Transform.ToWorldDirection(target - Transform.LocalPosition);
        Transform.LocalPosition = Transform.LocalPosition.Approach(target, config.Speed);
    }

    public void SetActive(bool active, bool activeRig)
    {
        _active = active;
        rig.Weight = activeRig ? 1f : 0f;
        Velocity = _offset = Vector3.Zero;
    }

    /// <summary>Sets the rig's weight; while it is locked, knocks leave it so.</summary>
    public void SetLockRig(bool isLocked, float value) => (_isRigLocked, rig.Weight) = (isLocked, value);

    public void PlayBodyOffset(Vector3 direction, float strength, float time)
    {
        if (!_active)
        {
            return;
        }

        Tweens.Kill(this, complete: true);
        Tweens
            .Sequence()
            .Append(TweenOffset(Transform.ToLocalDirection(direction.Normalized()) * strength, time))
            .Join(TweenRigWeight(0f, time))
            .Append(TweenOffset(Vector3.Zero, time))
            .Join(TweenRigWeight(1f, time))
            .SetTag(this);
    }

    protected override void WhenCreated()
    {
        // A teleport may come while the body is switched off, and must still keep it still.
        _moveManager.OnWrapping += Wrapping;
        Tweens.KeepRoom<BodyMover, Vector3>(2 * KnocksAtOnce);
        Tweens.KeepRoom<(BodyMover Mover, Rig Rig), float>(2 * KnocksAtOnce);
    }

    protected override void WhenDestroyed() => _moveManager.OnWrapping -= Wrapping;

    protected override void WhenEnabled()
    {
        _moveManager.OnLanded += Landed;
        _damageable.OnDamaged += Damaged;
        _tentacles.OnStateChanged += TentacleStateChanged;
    }

    protected override void WhenDisabled()
    {
        _moveManager.OnLanded -= Landed;
        _damageable.OnDamaged -= Damaged;
        _tentacles.OnStateChanged -= TentacleStateChanged;
    }

    private void Wrapping(bool wrapping) => SetActive(!wrapping, activeRig: true);

    private Tween TweenOffset(Vector3 to, float seconds) =>
        Tweens.To(this, static mover => mover._offset, static (mover, offset) => mover._offset = offset, to, seconds);

    private Tween TweenRigWeight(float to, float seconds) =>
        Tweens.To(
            (Mover: this, Rig: rig),
            static body => body.Rig.Weight,
            static (body, weight) => body.Rig.Weight = body.Mover._isRigLocked ? body.Rig.Weight : weight,
            to,
            seconds
        );

    private void Damaged(DamageData damage)
    {
        if (damage.Source?.TryGetComponent<EnemyConfig>(out var kind) == true && kind.KnocksHero)
        {
            PlayBodyOffset(Transform.Position - damage.SourcePosition, WeakBodyOffsetStrength, KnockSeconds);
        }
    }

    private void Landed(bool longFalling)
    {
        if (longFalling)
        {
            Tweens
                .Sequence()
                .Append(TweenOffset(Vector3.Down * config.LandingStrength, 0.3f))
                .Append(TweenOffset(Vector3.Zero, 0.4f));
        }
    }

    private void TentacleStateChanged(TentacleType type, IState state)
    {
        if (!Arms.LeftFirst.Contains(type))
        {
            return;
        }

        if (state is TentacleAttackState)
        {
            _lookToTarget = endPoints[(int)type];
            ArmMovers[(int)type].AttackStart();
        }
        else
        {
            _lookToTarget = null;
            ArmMovers[(int)type].AttackStop();
        }
    }
}
