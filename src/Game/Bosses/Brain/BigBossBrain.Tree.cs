/*
 * Chooses the boss's next action on each tick, from its target's distance, its role, its cooldowns
 * and its health. The conditions are read afresh whenever the tree asks, and the first branch that
 * holds takes the tick. Short actions run at once, while long ones are started and left to run as
 * routines. Those raise the attacking flag before their first wait, so the next tick already
 * passes over the fight branches until the flag drops.
 */
using Game.Bosses.Behaviours;
using Game.Combat.BehaviorTrees;
using Game.Combat.Movement;
using Game.Foundation.Space;

namespace Game.Bosses.Brain;

public sealed partial class BigBossBrain
{
    private const float ScreamInterval = 15f;
    private const float StandstillSpeed = 0.01f;
    private const float LeaveBelowHealth = 0.7f;

    // Moments of game time, which runs on through a pause.
    private float _lastScream = float.NegativeInfinity;
    /// <summary>
    /// Minus infinity lets the first sprint, jump or retreat come without waiting out a cooldown;
    /// each routine then stamps its own clock as it ends.
    /// </summary>
    private float _lastSprintAttack = float.NegativeInfinity;
    private float _lastJumpAttack = float.NegativeInfinity;
    private float _lastLeave = float.NegativeInfinity;
    private float _lastTimeReposition = float.NegativeInfinity;
    private float _repositionInterval;

    /// <summary>
    /// Needs a target: in the tree, the branch that stops a boss without one stands before those
    /// that measure distance.
    /// </summary>
    private Vector3 TargetPosition => _attackTarget!.Transform.Position;
    private float DistanceToTarget => Vectors.FlatDistance(_transform.Position, TargetPosition);
    private float StandOff => _isActiveAttacker ? _settings.MinDistToBattle : _settings.MaxDistToBattle;
    /// <summary>
    /// With a stand-off of 4 and a deviation of 0.25, it closes in beyond 5 and backs off under 3;
    /// between them it holds its ground.
    /// </summary>
    private bool IsTooFar => DistanceToTarget > StandOff + StandOff * _settings.MaxDistDeviation;
    private bool IsOutsideAttackRange => DistanceToTarget > _settings.MaxDistToBattle;
    private bool IsReadyToStrike => _settings.CanUseDefaultAttack && attack.IsReadyToAttack;

    /// <summary>
    /// Tests for a target itself, since sprints and landings also ask, outside the tree's order.
    /// </summary>
    private bool IsTooClose =>
        _attackTarget is not null && DistanceToTarget < StandOff - StandOff * _settings.MaxDistDeviation;

    private bool ShouldScream =>
        _settings.CanScream && movement.NormalizedSpeed < StandstillSpeed && TimeElapsed(_lastScream, ScreamInterval);

    private bool ShouldLeave =>
        _settings.CanTryLeaveFight
        && health.HealthNormalized < LeaveBelowHealth
        && TimeElapsed(_lastLeave, _settings.TryLeaveCooldown);

    private bool ShouldJump =>
        _settings.CanJumpToTarget && MayCloseIn(_lastJumpAttack, config.JumpAttackConfig.Cooldown);

    private bool ShouldSprint =>
        _settings.CanSprintAttack && MayCloseIn(_lastSprintAttack, config.SprintAttackConfig.Cooldown);

    /// <summary>
    /// An active attacker shifts by the clock, while one that waits its turn shifts whenever the
    /// target is within battle range.
    /// </summary>
    private bool ShouldReposition =>
        _settings.RepositionDuringActiveCombat
        && (
            _isActiveAttacker
                ? TimeElapsed(_lastTimeReposition, _repositionInterval)
                : DistanceToTarget < _settings.MaxDistToBattle
        );

    private static bool TimeElapsed(float since, float seconds) => EnemyBehaviourHelper.TimeElapsed(since, seconds);

    private static SequenceNode When(Func<bool> condition, Action action) => When(condition, new ActionNode(action));

    private static SequenceNode When(Func<bool> condition, Node then) => new(new ConditionNode(condition), then);

    /// <summary>Each branch is reached only when those before it have failed, so none repeats their tests.</summary>
    private BehaviorTree InitBehaviour(SelectorNode modulesSelector)
    {
        // The last branch stops the boss before testing for a blow, so when no blow is due it
        // stands still, the fight fails and the modular behaviours get their turn.
        var fight = new SelectorNode(
            When(() => ShouldScream, () => Scream().Forget()),
            When(() => _attackTarget is null, movement.Stop),
            When(() => ShouldLeave, () => Leave().Forget()),
            When(() => ShouldJump, () => JumpAttack().Forget()),
            When(() => ShouldSprint, () => SprintAttack().Forget()),
            When(() => ShouldReposition, Reposition),
            When(() => IsReadyToStrike && IsTooFar, MoveToTarget),
            When(() => IsReadyToStrike && IsTooClose, MoveAwayFromTarget),
            new SequenceNode(
                new ActionNode(movement.Stop),
                When(() => _isActiveAttacker && IsReadyToStrike, AttackTarget)
            )
        );
        // The bare condition ends the tick while a walk is under way, so that the fight does not
        // choose again at every step.
        return new BehaviorTree(
            new SelectorNode(
                When(() => IsDown || _isGrabbedBySomething, DisableMovement),
                When(() => animator.IsWakingUp, movement.Stop),
                new ConditionNode(() => _settings.CanUseDefaultAttack && !_isAttacking && movement.IsMoving),
                When(() => !_isAttacking && !animator.IsScreaming, fight),
                modulesSelector
            )
        );
    }

    private bool MayCloseIn(float lastTime, float cooldown) =>
        _isActiveAttacker && TimeElapsed(lastTime, cooldown) && IsOutsideAttackRange;

    /// <summary>
    /// Serves approach and retreat alike: with the target at 10 and a stand-off of 4, a boss at 0
    /// or at 8 is sent to 6.
    /// </summary>
    private Vector3 GetPositionFromTarget() =>
        TargetPosition - Vectors.FlatDirection(_transform.Position, TargetPosition) * StandOff;

    private void MoveToTarget() =>
        TryMoveTo(GetPositionFromTarget(), IsOutsideAttackRange ? MovementSpeedType.Run : MovementSpeedType.Walk);

    private void MoveAwayFromTarget()
    {
        LookToTarget();
        MoveToPoint(GetPositionFromTarget(), MovementSpeedType.Walk, rotateOnEnd: true);
    }

    private void AttackTarget()
    {
        if (_settings.StopToAttack)
        {
            movement.Stop();
        }
        LookToTarget();
        // A refused blow leaves the flag down, so the boss stays free to act; an accepted one
        // holds it until the strike ends.
        _isAttacking = attack.TryAttack(_attackTarget!, _settings.AttackAnimationSpeed);
    }

    private void Reposition()
    {
        var candidate = PointsCalculator.RandomAroundPoint(_transform.Position, _settings.RepositionDistance);
        if (
            NavmeshHelper.TryFindClosestPointOnNavmesh(candidate, out var point)
            && Vector3.Distance(_transform.Position, point) < _settings.MaxDistToBattle
        )
        {
            MoveToPoint(point, MovementSpeedType.Run, rotateOnEnd: true);
            // Stamped only when a near enough point was found, so a failed search can be tried
            // again without waiting out the interval.
            _lastTimeReposition = GameTime.Now;
        }
    }
}
