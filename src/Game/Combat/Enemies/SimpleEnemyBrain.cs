/*
 * Runs a list of priorities once per late tick, which moves the body, sets its stance or starts an
 * attack. Callers supply the target, the active and paused flags and the attacker's role, which
 * settles how close he stands and whether he may strike; they can also order a move or a ragdoll
 * directly. Initialize subscribes to movement, grab and shock events and builds the tree, so
 * LateTick does nothing before it, and Dispose ends the subscriptions. Those events change the
 * animator outside the tick, and a block runs as a timed task beside the tree.
 */
using Game.Combat.BehaviorTrees;
using Game.Combat.Damage;
using Game.Combat.Enemies.Attacks;
using Game.Combat.Enemies.Presentation;
using Game.Combat.Hits;
using Game.Combat.Movement;
using Game.Foundation.Space;
using Game.Foundation.Vitality;
using Platform.Physics;

namespace Game.Combat.Enemies;

/// <summary>Decides each frame what an ordinary enemy does about its target: approach, back off, sidestep, block or attack.</summary>
public sealed class SimpleEnemyBrain(
    Transform transform,
    IAttack attack,
    DamageMitigation block,
    EnemyBehaviorSettings behavior,
    IMovementToPoint movement,
    IEnemyAnimator animator,
    IHealth health,
    Ragdoll ragdoll,
    IRotator rotator,
    EnemyRays rays,
    IGrabbable grabbable,
    IShockable shockable
) : IEnemyBrain, ILateTickable, IInitializable, IDisposable
{
    private BehaviorTree? _behaviorTree;
    private IEntity? _attackTarget;
    private bool _active = true;
    private bool _paused;
    /// <summary>
    /// An active attacker holds the nearer distance and may strike; the others wait at the farther
    /// one, and Fight returns early for them.
    /// </summary>
    private bool _isActiveAttacker;
    /// <summary>
    /// Drawn once in Initialize and kept, so that enemies set up together do not sidestep in step.
    /// </summary>
    private float _repositionInterval;
    private float _lastTimeReposition;

    /// <summary>From the start of a grab to its end.</summary>
    public bool IsGrabbed { get; private set; }

    /// <summary>
    /// Also false once the target's transform is gone, not only when no target was set.
    /// </summary>
    private bool HasTarget => _attackTarget is { Transform.Exists: true };

    /// <summary>
    /// Throws without a target, so check HasTarget first. In the tree, the row for a missing target
    /// stands above those that read this.
    /// </summary>
    private Vector3 TargetPosition => _attackTarget!.Transform.Position;

    private float Distance => Vectors.FlatDistance(transform.Position, TargetPosition);

    private float StandOff => _isActiveAttacker ? behavior.MinDistToBattle : behavior.MaxDistToBattle;

    /// <summary>
    /// Half the width of the band in which he stands still. With a StandOff of 2 and a deviation of
    /// 0.25 he closes in beyond 2.5 and backs off under 1.5; without the band he would shuffle at
    /// every small step of the target.
    /// </summary>
    private float Tolerance => StandOff * behavior.MaxDistDeviation;

    /// <summary>
    /// Lies on the line between the two, StandOff short of the target, so one point serves both
    /// approach and retreat. With the target at 10 and a StandOff of 2, it is 8 whether he stands
    /// at 0 or at 9.
    /// </summary>
    private Vector3 StandOffPoint =>
        TargetPosition - Vectors.FlatDirection(transform.Position, TargetPosition) * StandOff;

    public void Initialize()
    {
        _repositionInterval = Chance.Range(behavior.RepositionIntervalMin, behavior.RepositionIntervalMax);
        // The clock starts now, so a waiting enemy lets one whole interval pass before his first
        // sidestep.
        _lastTimeReposition = GameTime.Now;
        movement.OnStopped += MovementStopped;
        grabbable.OnStartGrab += StartGrab;
        grabbable.OnGrabbed += Grabbed;
        grabbable.OnEndGrab += EndGrab;
        shockable.OnStarted += ShockStarted;
        shockable.OnHit += Shocked;
        _behaviorTree = BuildTree();
        if (behavior.UseBlock)
        {
            // A crowd of those who block may raise their guards together.
            LoopTask.KeepRoom(BlockAsync);
        }
    }

    public void Dispose()
    {
        movement.OnStopped -= MovementStopped;
        grabbable.OnStartGrab -= StartGrab;
        grabbable.OnGrabbed -= Grabbed;
        grabbable.OnEndGrab -= EndGrab;
        shockable.OnStarted -= ShockStarted;
        shockable.OnHit -= Shocked;
    }

    public void LateTick() => _behaviorTree?.Tick();

    /// <summary>Something that cannot be hurt is not accepted.</summary>
    public void SetTargetToAttack(IEntity target)
    {
        // A refused target leaves the former one in place.
        if (target.HasComponent<IDamageable>())
        {
            _attackTarget = target;
            animator.ToggleBattleMode(true);
        }
    }

    /// <summary>
    /// The stance is not touched here: the tree's row for a missing target drops it and stops him.
    /// </summary>
    public void ForgetTarget() => _attackTarget = null;

    /// <summary>
    /// Closes only the lower part of the tree. The rows for a limp, dead or grabbed body stand
    /// above this check and still act.
    /// </summary>
    public void SetActive(bool active) => _active = active;

    /// <summary>A pause holds the brain whatever its script wants, and gives it back as the script has left it.</summary>
    public void SetPaused(bool paused) => _paused = paused;

    public void SetActiveAttacker(bool active) => _isActiveAttacker = active;

    public void MoveToPoint(Vector3 point, MovementSpeedType speed)
    {
        if (movement.IsMoving)
        {
            movement.Stop();
        }

        TryMoveTo(point, speed);
    }

    public void StartRagdoll()
    {
        ragdoll.GoLimp(movement, animator);
    }

    public void StopRagdoll() => ragdoll.ToggleRagdoll(false);

    public void WakeUp() => ragdoll.StandUp(movement, animator);

    public void Reset()
    {
        // The tree's first row disables movement on a dead or limp body, so it has to be switched
        // on again here.
        movement.Enable();
        animator.Enable();
        transform.Get<Collider>().IsEnabled = true;
        StopRagdoll();
        movement.Stop();
    }

    // A list of priorities: the first row whose condition holds acts, and ends the tick.
    private BehaviorTree BuildTree() =>
        new(
            new SelectorNode(
                Row(() => ragdoll.IsRagdolled || !health.IsAlive, DisableMovement),
                Row(() => IsGrabbed, DisableMovement, LeaveStance),
                new SequenceNode(
                    new ConditionNode(() => _active && !_paused && !animator.IsWakingUp),
                    new SelectorNode(
                        Row(() => movement.IsMoving, LeaveStance),
                        Row(WalksBack, LeaveStance),
                        Row(() => !HasTarget, LeaveStance, Stop),
                        Row(() => block.IsEnabled, TakeStance, Stop),
                        Row(ShouldReposition, TakeStance, Reposition),
                        Row(() => Distance > StandOff + Tolerance, TakeStance, MoveToTarget),
                        Row(() => Distance < StandOff - Tolerance, TakeStance, MoveAwayFromTarget),
                        Row(() => HasTarget, TakeStance, Stop, Fight)
                    )
                )
            )
        );

    /// <summary>
    /// The sequence ends at a condition that fails, so the actions run, in the order given, only
    /// when it holds. A condition may also act itself, as WalksBack does.
    /// </summary>
    private static SequenceNode Row(Func<bool> condition, params Action[] actions) =>
        new([new ConditionNode(condition), .. actions.Select(action => new ActionNode(action))]);

    private void TakeStance() => animator.ToggleBattleMode(true);

    private void LeaveStance() => animator.ToggleBattleMode(false);

    private void DisableMovement()
    {
        // The rows that call this hold for many ticks, and the check keeps Disable from being
        // repeated on each.
        if (movement.IsEnabled)
        {
            movement.Disable();
        }
    }

    private void Stop()
    {
        movement.Stop();
        animator.SetMovement(Vector2.Zero);
    }

    /// <summary>
    /// The row for a moving body stands higher in the tree, so this does not run again until the
    /// move ends: the goal and the speed are those of the moment he set out.
    /// </summary>
    private void MoveToTarget()
    {
        LookAt(TargetPosition);
        // With distances of 2 and 6, an active attacker runs all the way in from 9 but walks in
        // from 5.
        MoveToPoint(
            StandOffPoint,
            Distance > behavior.MaxDistToBattle ? MovementSpeedType.Run : MovementSpeedType.Walk
        );
        animator.SetMovement(Vector2.UnitY);
    }

    private void MoveAwayFromTarget()
    {
        LookAt(TargetPosition);
        MoveToPoint(StandOffPoint, MovementSpeedType.Walk);
        animator.SetMovementSpeedNormalized(movement.NormalizedSpeed);
        animator.ToggleRunMode(false);
        // Must come after MoveToPoint, which shows steps forwards when the move starts; these
        // lines replace them with steps backwards.
        animator.SetMovement(-Vector2.UnitY);
    }

    private void TryMoveTo(Vector3 point, MovementSpeedType speed)
    {
        LookAt(point);
        // The goal is the end of the path that was found, which may lie short of the point asked
        // for. The animator shows a move only if movement has accepted it.
        if (
            NavmeshHelper.TryGetLastPointOfPath(transform.Position, point, out var end)
            && movement.TryMoveTo(end, speed)
        )
        {
            ShowMove(speed);
        }
    }

    /// <summary>Got up off the walkable ground, on a bench or against a wall, he walks back onto it before he fights on.</summary>
    private bool WalksBack()
    {
        // Serves as a condition in the tree, yet starts the walk: true ends the tick, false lets
        // the lower rows have their turn.
        if (!movement.TryWalkBack(out var walkable))
        {
            return false;
        }

        LookAt(walkable);
        ShowMove(MovementSpeedType.Walk);
        return true;
    }

    private void ShowMove(MovementSpeedType speed)
    {
        animator.StopAttacking();
        animator.ToggleRunMode(speed == MovementSpeedType.Run);
        animator.SetMovementSpeedNormalized(movement.NormalizedSpeed);
        animator.SetMovement(Vector2.UnitY);
    }

    /// <summary>
    /// An active attacker sidesteps when something is in front of him within the outer distance,
    /// whatever the clock says. A waiting one goes by the clock alone: with an interval of 4 and a
    /// last sidestep at 10, he moves after 14.
    /// </summary>
    private bool ShouldReposition() =>
        behavior.RepositionDuringActiveCombat
        && (
            _isActiveAttacker
                ? Distance < behavior.MaxDistToBattle && rays.Forward.GetHit().IsHit
                : GameTime.Now - _lastTimeReposition > _repositionInterval
        );

    private void Reposition()
    {
        // Normalized, so the draw gives only a direction and the step has its full length.
        var step = Chance.InsideUnitCircle().Normalized().AtHeight(0f) * behavior.RepositionDistance;
        // The nearest walkable point may be far from the step that was drawn, so a distant one is
        // refused.
        if (
            NavmeshHelper.TryFindClosestPointOnNavmesh(transform.Position + step, out var point)
            && Vector3.Distance(transform.Position, point) < behavior.MaxDistToBattle
        )
        {
            MoveToPoint(point, MovementSpeedType.Run);
            animator.SetMovementSpeedNormalized(1f);
            // Restarted only when a point was accepted; after a refusal the next tick may draw
            // another direction.
            _lastTimeReposition = GameTime.Now;
        }
    }

    private void Fight()
    {
        if (!_isActiveAttacker)
        {
            return;
        }

        // A block that is due goes before an attack that is ready. With an interval of 5 and a
        // timestamp of 10, he may strike until 15 and raises his guard after it.
        if (behavior.UseBlock && GameTime.Now - block.EnableTimestamp > behavior.BlockUsageInterval)
        {
            BlockAsync().Forget();
        }
        else if (attack.IsReadyToAttack)
        {
            AttackTarget();
        }
    }

    private async LoopTask BlockAsync()
    {
        movement.Stop();
        // While this is on, the tree's row for blocking holds him still and keeps Fight from being
        // reached, so Fight cannot start a second block over this one.
        block.Enable(true);
        animator.SetBlock(true);
        await Wait.Seconds(behavior.BlockUsageTime);
        animator.SetBlock(false);
        block.Enable(false);
    }

    private void AttackTarget()
    {
        if (behavior.StopToAttack)
        {
            movement.Stop();
        }

        LookAt(TargetPosition);
        if (attack.TryAttack(_attackTarget!, animationSpeed: 1f))
        {
            animator.SetMovement(Vector2.Zero);
        }
    }

    private void LookAt(Vector3 point) => rotator.LookTo(Vectors.FlatDirection(transform.Position, point));

    private void MovementStopped()
    {
        animator.ToggleRunMode(false);
        animator.SetMovementSpeedNormalized(movement.NormalizedSpeed);
        animator.SetMovement(Vector2.Zero);
        if (HasTarget)
        {
            // TryMoveTo turned him towards where he was going, so he has to be turned back to face
            // the target.
            LookAt(TargetPosition);
        }
    }

    /// <summary>
    /// Only the flag changes here, and the tree reads it to hold the body still. The held pose
    /// waits for OnGrabbed.
    /// </summary>
    private void StartGrab(IEntity _, IEntity by) => IsGrabbed = true;

    private void Grabbed(IEntity _)
    {
        StopRagdoll();
        animator.Enable();
        animator.ToggleGrabbedMode(true);
    }

    private void EndGrab(IEntity _)
    {
        IsGrabbed = false;
        animator.ToggleGrabbedMode(false);
    }

    private void ShockStarted()
    {
        animator.ToggleShock(true);
        // The shock takes over from the held pose, but IsGrabbed stays set until EndGrab, so the
        // tree still holds the body.
        animator.ToggleGrabbedMode(false);
    }

    private void Shocked(DamageData _) => animator.ToggleShock(false);
}
