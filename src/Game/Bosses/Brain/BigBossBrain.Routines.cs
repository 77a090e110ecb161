using Game.Bosses.Flyer;
using Game.Combat.Hits;
using Game.Combat.Movement;
using Game.Foundation.Sounds;
using Game.Foundation.Space;
using Platform.Kits;
using Platform.Tweening;

namespace Game.Bosses.Brain;

public sealed partial class BigBossBrain
{
    private const float ScreamSeconds = 3f;
    private const float ScreamSoundDelay = 0.4f;
    private const float ScreamVolume = 0.6f;
    private const float SprintScreamVolume = 0.5f;
    private const float JumpSightRange = 100f;
    private const float CrouchSeconds = 0.6f;
    private const float JumpHeight = 5f;
    private const float JumpSeconds = 1f;
    private const float LandingSeconds = 0.5f;
    private const float LandingVolume = 0.7f;
    private const float RecoveryAnimationSpeed = 100f;
    private const float RecoverySeconds = 0.5f;

    private static readonly LayerMask BuildingsLayer = LayerMask.Of(Layers.Buildings);

    /// <summary>A cancelled routine closes a frame later, and must not then undo a grab, a fall or a death.</summary>
    private bool IsOnItsFeet => !IsDown && !_isGrabbedBySomething && _transform.IsActive;

    private void TargetAttacked(IEntity target, DamageData hit)
    {
        if (!_settings.CanUseDefaultAttack)
        {
            return;
        }
        LookToTarget();
        DealDamage(target, hit);
        if (_settings.AfterAttackDelay > 0f)
        {
            attack.ResetLastAttackTime();
            SetAttackingFalseWithDelay(_settings.AfterAttackDelay);
        }
        else
        {
            EndStrike();
        }
    }

    // Tagged, so that it cannot outlive a grab or a fall and then release the boss from some later action.
    private void SetAttackingFalseWithDelay(float delay) => Tweens.After(delay, EndStrike).SetTag(this);

    private void EndStrike()
    {
        _isAttacking = false;
        animator.SetSpeed(1f);
    }

    private void DealDamage(IEntity target, DamageData hit)
    {
        if (config.BlowPush is not { } push)
        {
            helper.DamageOctopus(hit);
            return;
        }
        var struck = target.Transform.Position;
        var beyond = struck + Vectors.Direction(hit.SourcePosition, struck).Flat() * push.Reach;
        var strength = Chance.Range(push.MinStrength, push.MaxStrength);
        helper.DamageOctopus(hit, Vectors.Direction(_transform.Position, beyond), strength, push.Seconds);
    }

    private void DealDamage(float damage) => helper.DamageOctopus(new DamageData(damage, entity, _attackTarget));

    private async Task Scream()
    {
        movement.Stop();
        AudioManager.OneShotPlaySFX3DWithDelayBefore(
            _transform.Position,
            AudioManager.Clips.HulkScreamShort,
            ScreamSoundDelay,
            ScreamVolume
        );
        animator.ScreamShort();
        _lastScream = GameTime.Now;
        _isAttacking = true;
        try
        {
            await Wait.Seconds(ScreamSeconds, _routine.Token);
        }
        finally
        {
            _isAttacking = false;
        }
    }

    private async Task SprintAttack()
    {
        var token = BeginCharge();
        try
        {
            movement.Stop();
            LookToTarget();
            animator.StartPrepareToSprintAttack();
            var sprint = config.SprintAttackConfig;
            await Wait.Seconds(Chance.Range(sprint.MinPrepareTime, sprint.MaxPrepareTime), token);
            LookToTarget();
            if (_attackTarget is not null && NavmeshHelper.TryFindClosestPointOnNavmesh(TargetPosition, out var point))
            {
                await SprintTo(point, token);
            }
        }
        finally
        {
            _lastSprintAttack = GameTime.Now;
            handTrail.SetActiveAll(false);
            ResetAnimation();
            EndCharge();
        }
    }

    private async Task SprintTo(Vector3 point, CancellationToken token)
    {
        TryMoveTo(point, MovementSpeedType.Sprint);
        if (config.RoarsWhenSprinting)
        {
            AudioManager.OneShotPlaySFX3D(_transform, AudioManager.Clips.HulkScreamShort, SprintScreamVolume);
        }
        handTrail.SetActiveAll(true);
        animator.StartSprintAttack();
        while (movement.IsMoving)
        {
            await Wait.NextFrame(token);
            if (IsTooClose && attack.IsTargetInAttackAngle(_attackTarget!))
            {
                movement.Stop();
                DealDamage(config.SprintAttackConfig.Damage);
            }
        }
    }

    private async Task JumpAttack()
    {
        var token = BeginCharge();
        try
        {
            if (TryFindPositionToJump(TargetPosition, out var position))
            {
                await JumpTo(position, token);
            }
        }
        finally
        {
            _lastJumpAttack = GameTime.Now;
            EndCharge();
        }
    }

    private async Task Leave()
    {
        var token = BeginCharge();
        try
        {
            var away =
                _transform.Position + Rotations.Yaw(Chance.Range(0, 360)) * Vector3.Forward * _settings.TryLeaveRange;
            if (!TryFindPositionToJump(away, out var position))
            {
                return;
            }
            if (_settings.CanJumpToTarget)
            {
                await JumpTo(position, token);
            }
            else
            {
                MoveToPoint(away, MovementSpeedType.Run, rotateOnEnd: true);
            }
        }
        finally
        {
            _lastLeave = GameTime.Now;
            EndCharge();
        }
    }

    /// <summary>Takes the boss for a sprint or a jump, during which it cannot be grabbed.</summary>
    private CancellationToken BeginCharge()
    {
        CancelRoutine();
        _isAttacking = true;
        grabbable.SetCanBeGrabbed(false);
        return _routine.Token;
    }

    private void EndCharge()
    {
        grabbable.SetCanBeGrabbed(IsOnItsFeet);
        _isAttacking = false;
    }

    private void ResetAnimation()
    {
        if (IsOnItsFeet)
        {
            animator.Reset();
        }
    }

    private bool TryFindPositionToJump(Vector3 target, out Vector3 position)
    {
        var origin = _transform.Position + Vector3.Up;
        return NavmeshHelper.TryFindClosestPointOnNavmesh(target, out position)
            && !Engine
                .Current.Physics.Raycast(origin, Vectors.Direction(origin, position), JumpSightRange, BuildingsLayer)
                .IsHit;
    }

    private async Task JumpTo(Vector3 position, CancellationToken token)
    {
        DisableMovement();
        LookTo(position);
        animator.Jump();
        try
        {
            await Wait.Seconds(CrouchSeconds, token);
            handTrail.SetActiveAll(true);
            LookTo(position);
            await Wait.For(_transform.TweenJump(position, JumpHeight, 1, JumpSeconds).SetTag(this), token);
            Land();
            await Wait.Seconds(LandingSeconds, token);
        }
        finally
        {
            handTrail.SetActiveAll(false);
            ResetAnimation();
            // Stopped in mid-air, by a pause for one, it would hang there out of reach of the walkable ground.
            if (IsOnItsFeet)
            {
                movement.Warp(_transform.Position);
            }
        }
    }

    private void Land()
    {
        landingDust.SpawnAt(_transform.Position + Vector3.Down);
        AudioManager.OneShotPlaySFX3D(_transform.Position, AudioManager.Clips.Landing, LandingVolume);
        Haptics.Play(HapticPreset.MediumImpact);
        if (IsTooClose)
        {
            DealDamage(config.JumpAttackConfig.Damage);
        }
        animator.Landed();
    }

    private async Task WaitBreakFree()
    {
        for (var held = 0f; _isGrabbedBySomething && _transform.IsActive; held += GameTime.Delta)
        {
            if (held >= _settings.FreeFromGrabbingInterval)
            {
                octopusService.FreeFromGrabbing(entity);
                return;
            }
            await Wait.NextFrame();
        }
    }

    /// <summary>The flyer catches its fall and takes off again.</summary>
    private async Task IronManStopFalling()
    {
        entity.GetComponent<BigBoss>().StopRagdoll();
        animator.SetSpeed(RecoveryAnimationSpeed);
        try
        {
            await Wait.Seconds(RecoverySeconds, _routine.Renew());
        }
        finally
        {
            animator.SetSpeed(1f);
            GetBehaviour<IronManFlyAndRocketAttack>().PlayOnceWithoutCheck();
        }
    }
}
