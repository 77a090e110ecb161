using Game.Bosses.Flyer;
using Game.Combat.Hits;
using Game.Combat.Movement;
using Game.Foundation.Sounds;
using Game.Foundation.Space;
using Platform.Kits;
using Platform.Navigation;
using Platform.Physics;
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

    /// <summary>The tallest step, in metres, that it walks down rather than leaps.</summary>
    private const float StepHeight = 0.5f;

    /// <summary>How high, in metres, it leaps from the brink of a roof before it falls.</summary>
    private const float LeapRise = 1f;

    /// <summary>How far, in metres, it looks down for something to land on when it is let go in the air.</summary>
    private const float SearchDepth = 30f;

    /// <summary>
    /// The most leaps that it takes on its way down to the street. Each lands lower than the last, and a row of houses on a
    /// block has three or four.
    /// </summary>
    private const int MostLeapsDown = 6;

    /// <summary>The farthest, in metres, that it runs over a roof to a brink from which it may leap down.</summary>
    private const float LongestRunToTheBrink = 60f;

    /// <summary>The longest, in seconds, that it looks for a brink before it leaps from where it is.</summary>
    private const float LongestWalkToTheBrink = 15f;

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
            Land(strikes: true);
            await Wait.Seconds(LandingSeconds, token);
        }
        finally
        {
            handTrail.SetActiveAll(false);
            ResetAnimation();
            // Stopped in mid-air, by a pause for one, it comes down once it may move again.
            if (IsOnItsFeet && !token.IsCancellationRequested)
            {
                movement.Warp(_transform.Position);
            }
        }
    }

    /// <summary>
    /// Stood up or let go off the walkable ground, on a roof or a ledge or in the air, it runs to the brink of what it stands
    /// on and leaps down to the nearest walkable point, so that the player sees it make its way back into the fight.
    /// </summary>
    public void ComeDown()
    {
        // A tentacle that lets it go still holds it until the moment after. Held by a pause, it comes down once it thinks again.
        if (
            !IsThinking
            || IsDown
            || !_transform.IsActive
            || !NavmeshHelper.TryFindClosestPointOnNavmesh(_transform.Position, out var walkable)
            || Vector3.DistanceSquared(walkable, _transform.Position) < 1e-4f
        )
        {
            return;
        }
        // Less than a shuffle off, it is taken to stand where it is; any farther, it walks or leaps the way back.
        if (Vector3.Distance(walkable, _transform.Position) <= NavMeshAgent.StrayDistance)
        {
            movement.Warp(_transform.Position);
            return;
        }
        ComeDownTo(walkable, BeginCharge()).Forget();
    }

    private async Task ComeDownTo(Vector3 walkable, CancellationToken token)
    {
        DisableMovement();
        try
        {
            await Wait.NextFrame(token);
            await Wait.Until(() => !animator.IsWakingUp, token);
            if (!GroundBelow(_transform.Position, out _))
            {
                // Let go in the air, it drops onto the walkable point where its fall there passes no wall, and else onto
                // whatever is under it, from where it makes its way on.
                var floor = Engine.Current.Physics.Raycast(
                    _transform.Position,
                    Vector3.Down,
                    SearchDepth,
                    Layers.Scenery
                );
                var toWalkable =
                    !(floor.IsHit && floor.Point.Y > walkable.Y + StepHeight)
                    && (!floor.IsHit || WayDown.IsClearFromTheAir(_transform.Position, walkable));
                await LeapTo(toWalkable ? walkable : floor.Point, rise: 0f, crouches: false, token);
                if (toWalkable || !IsOffTheWalkableGround(out walkable))
                {
                    return;
                }
            }
            // Above the walkable ground it goes down by leaps that are clear of the walls, from roof to roof if it must;
            // beside it, it walks on.
            for (var leg = 0; leg < MostLeapsDown; leg++)
            {
                var way = WayDownTo(walkable);
                if (!await RunToTheBrink(way.Brink, walkable, token))
                {
                    return;
                }
                await LeapTo(way.Landing, LeapRise, crouches: true, token);
                if (way.Landing == walkable || !IsOffTheWalkableGround(out walkable))
                {
                    return;
                }
            }
        }
        finally
        {
            ResetAnimation();
            if (IsOnItsFeet && !token.IsCancellationRequested)
            {
                movement.Warp(_transform.Position);
            }
            EndCharge();
        }
    }

    /// <summary>Whether it stands farther than a shuffle from the walkable ground, and the nearest walkable point.</summary>
    private bool IsOffTheWalkableGround(out Vector3 walkable) =>
        NavmeshHelper.TryFindClosestPointOnNavmesh(_transform.Position, out walkable)
        && Vector3.Distance(walkable, _transform.Position) > NavMeshAgent.StrayDistance;

    private WayDown WayDownTo(Vector3 walkable) =>
        walkable.Y < _transform.Position.Y - StepHeight
        && WayDown.TryFind(_transform.Position, walkable, LongestRunToTheBrink, StepHeight, LeapRise, out var way)
            ? way
            : new WayDown(walkable, walkable);

    /// <summary>
    /// Runs on its own level towards a brink: true there, or where the walkable point lies above it and wants a leap up;
    /// false once it has walked onto that point.
    /// </summary>
    private async Task<bool> RunToTheBrink(Vector3 brink, Vector3 walkable, CancellationToken token)
    {
        LookTo(brink);
        if (walkable.Y > _transform.Position.Y + StepHeight)
        {
            return true;
        }
        for (var walked = 0f; walked < LongestWalkToTheBrink; walked += GameTime.Delta)
        {
            var stride = config.MovementConfig.RunSpeed * GameTime.Delta;
            if (
                Vectors.FlatDistance(walkable, _transform.Position) <= stride
                && MathF.Abs(walkable.Y - _transform.Position.Y) <= StepHeight
            )
            {
                _transform.Position = walkable;
                return false;
            }
            if (Vectors.FlatDistance(brink, _transform.Position) <= stride)
            {
                return true;
            }
            var next = _transform.Position + Vectors.FlatDirection(_transform.Position, brink) * stride;
            if (!GroundBelow(next, out var ground))
            {
                return true;
            }
            _transform.Position = next with { Y = ground };
            animator.SetMovementSpeedNormalized(1f);
            await Wait.NextFrame(token);
        }
        return true;
    }

    /// <summary>Flies to a point as a body does, and lands there.</summary>
    private async Task LeapTo(Vector3 point, float rise, bool crouches, CancellationToken token)
    {
        animator.Jump();
        LookTo(point);
        if (crouches)
        {
            await Wait.Seconds(CrouchSeconds, token);
        }
        await Wait.For(_transform.TweenLeap(point, rise, -PhysicsWorld.Gravity.Y).SetTag(this), token);
        Land(strikes: false);
        await Wait.Seconds(LandingSeconds, token);
    }

    /// <summary>The height of what it would stand on at a point, if that is no more than a step above or below.</summary>
    private static bool GroundBelow(Vector3 point, out float height)
    {
        var hit = Engine.Current.Physics.GroundNear(point, StepHeight, Layers.Scenery);
        height = hit.Point.Y;
        return hit.IsHit;
    }

    /// <summary>Comes down with dust and a thud; a landing that strikes hurts the hero beside it.</summary>
    private void Land(bool strikes)
    {
        landingDust.SpawnAt(_transform.Position + Vector3.Down);
        AudioManager.OneShotPlaySFX3D(_transform.Position, AudioManager.Clips.Landing, LandingVolume);
        Haptics.Play(HapticPreset.MediumImpact);
        if (strikes && IsTooClose)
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
