using Game.Bosses.Behaviours;
using Game.Bosses.Presentation;
using Game.Combat.BehaviorTrees;
using Game.Combat.Damage;
using Game.Combat.Effects;
using Game.Combat.Enemies;
using Game.Combat.Enemies.Attacks;
using Game.Combat.Hits;
using Game.Combat.Movement;
using Game.Foundation.Vitality;
using Game.Hero;
using Platform.Tweening;

namespace Game.Bosses.Brain;

/// <summary>
/// Decides what a boss does, by running its behaviour tree every late tick. One action at a time owns the boss, for as
/// long as it holds the attacking flag. The tree and the long actions that it starts are in the files beside this one.
/// </summary>
public sealed partial class BigBossBrain(
    BigBossConfig config,
    IEntity entity,
    IAttack attack,
    IHealth health,
    IMovementToPoint movement,
    IRotator rotator,
    IBigBossAnimator animator,
    Ragdoll ragdoll,
    IGrabbable grabbable,
    IThrowable throwable,
    IShockable shockable,
    IOctopusService octopusService,
    HandTrail handTrail,
    LandedVFXFactory landingDust,
    EnemyModularBehavioursFactory behavioursFactory,
    EnemyBehaviourHelper helper,
    HeightFallingChecker heightFallingChecker
) : IEnemyBrain, IInitializable, ILateTickable, IDisposable
{
    private readonly Transform _transform = entity.Transform;
    private readonly EnemyBehaviorSettings _settings = config.BehaviorSettings;
    private readonly List<IEnemyModularBehaviour> _modules = [];
    private readonly Cancellation _routine = new();
    private BehaviorTree _behaviorTree = null!;
    private IEntity? _attackTarget;
    private bool _active;
    private bool _paused;
    private bool _isActiveAttacker;
    private bool _isAttacking;
    private bool _isGrabbedBySomething;
    private bool _rotateMoveOnEnd;

    private bool IsDown => ragdoll.IsRagdolled || !health.IsAlive;
    private bool IsThinking => _active && !_paused;

    public void Initialize()
    {
        _repositionInterval = Chance.Range(_settings.RepositionIntervalMin, _settings.RepositionIntervalMax);
        _lastTimeReposition = _lastScream = GameTime.Now;
        movement.OnStopped += MovementStopped;
        grabbable.OnStartGrab += StartGrab;
        grabbable.OnGrabbed += Grabbed;
        grabbable.OnFree += Freed;
        grabbable.OnEndGrab += EndGrab;
        health.OnEnded += helper.CancelCurrentBehaviour;
        attack.OnAttacked += TargetAttacked;
        shockable.OnStarted += StartShock;
        shockable.OnHit += EndShock;
        throwable.OnThrown += Thrown;
        behavioursFactory.SetupAndCreateNodes(config.ModularBehaviours, _modules, out var modulesSelector);
        helper.Setup(() => _isAttacking, value => _isAttacking = value, MoveToPoint);
        _behaviorTree = InitBehaviour(modulesSelector);
    }

    public void Dispose()
    {
        movement.OnStopped -= MovementStopped;
        grabbable.OnStartGrab -= StartGrab;
        grabbable.OnGrabbed -= Grabbed;
        grabbable.OnFree -= Freed;
        grabbable.OnEndGrab -= EndGrab;
        health.OnEnded -= helper.CancelCurrentBehaviour;
        attack.OnAttacked -= TargetAttacked;
        shockable.OnStarted -= StartShock;
        shockable.OnHit -= EndShock;
        throwable.OnThrown -= Thrown;
        CancelRoutine();
        _modules.ForEach(module => module.Dispose());
    }

    public void LateTick()
    {
        if (IsThinking)
        {
            _behaviorTree.Tick();
        }
        // A move that is cut short or refused raises no event, and the legs must not run on without it.
        if (!movement.IsMoving)
        {
            animator.SetMovementSpeedNormalized(0f);
        }
        if (config.RecoversFromFalls && heightFallingChecker.IsFallen())
        {
            IronManStopFalling().Forget();
        }
    }

    public void SetActive(bool active)
    {
        _active = active;
        Apply();
    }

    /// <summary>A pause holds the brain whatever its script wants, and gives it back as the script has left it.</summary>
    public void SetPaused(bool paused)
    {
        var wasThinking = IsThinking;
        _paused = paused;
        if (IsThinking != wasThinking)
        {
            Apply();
        }
    }

    private void Apply()
    {
        if (!IsThinking)
        {
            DisableMovement();
            CancelRoutine();
            return;
        }
        _lastScream = GameTime.Now;
        // A behaviour that a pause froze carries on where it was, which may be in mid-air.
        _isAttacking = helper.CurrentBehaviour is not null;
        if (!_isAttacking && !IsDown && !_isGrabbedBySomething)
        {
            movement.Enable();
            ComeDown();
        }
    }

    /// <summary>A target that cannot be damaged is ignored.</summary>
    public void SetTargetToAttack(IEntity target)
    {
        if (target.HasComponent<IDamageable>())
        {
            _attackTarget = target;
        }
    }

    public void ForgetTarget() => _attackTarget = null;

    public void SetActiveAttacker(bool active) => _isActiveAttacker = active;

    public void MoveToPoint(Vector3 point, MovementSpeedType speed, bool rotateOnEnd)
    {
        if (TryMoveTo(point, speed))
        {
            _rotateMoveOnEnd = rotateOnEnd;
        }
    }

    public bool TryMoveTo(Vector3 point, MovementSpeedType speed)
    {
        movement.Enable();
        if (!movement.TryMoveTo(point, speed))
        {
            return false;
        }
        animator.SetMovementSpeedNormalized(movement.NormalizedSpeed);
        return true;
    }

    public void LookToTarget()
    {
        if (_attackTarget is not null)
        {
            LookTo(_attackTarget.Transform.Position);
        }
    }

    public void LookTo(Vector3 position) => rotator.LookTo(Vectors.FlatDirection(_transform.Position, position));

    public void StartRagdoll()
    {
        CancelRoutine();
        _isAttacking = false;
        ragdoll.GoLimp(movement, animator);
    }

    public void StopRagdoll() => ragdoll.ToggleRagdoll(false);

    public void WakeUp() => ragdoll.StandUp(movement, animator);

    /// <summary>Puts it on its feet with nothing in hand. Its target, its role and its attack clocks stay.</summary>
    public void Reset()
    {
        CancelRoutine();
        _isAttacking = false;
        movement.Enable();
        StopRagdoll();
        animator.Enable();
        _lastScream = GameTime.Now;
        movement.Stop();
        helper.Clear();
        _behaviorTree.Cancel();
    }

    /// <summary>Ends whatever it is doing, and whatever is being done to it, before it leaves the city.</summary>
    public void Clear()
    {
        octopusService.FreeFromGrabbing(entity);
        CancelRoutine();
        helper.CancelCurrentBehaviour();
    }

    public T GetBehaviour<T>(Func<T, bool>? test = null)
        where T : IEnemyModularBehaviour => _modules.OfType<T>().First(module => test?.Invoke(module) != false);

    private void DisableMovement()
    {
        if (movement.IsEnabled)
        {
            movement.Disable();
        }
    }

    private void CancelRoutine()
    {
        Tweens.Kill(this);
        _routine.Cancel();
    }

    private void MovementStopped()
    {
        animator.SetMovementSpeedNormalized(movement.NormalizedSpeed);
        if (_rotateMoveOnEnd)
        {
            LookToTarget();
        }
    }

    private void StartGrab(IEntity _, IEntity by)
    {
        animator.Reset();
        CancelRoutine();
        _isAttacking = false;
        _isGrabbedBySomething = true;
        if (_settings.CanFreeFromGrabbing)
        {
            WaitBreakFree().Forget();
        }
    }

    private void Grabbed(IEntity _)
    {
        helper.CancelCurrentBehaviour();
        DisableMovement();
        StopRagdoll();
        animator.ToggleGrabbedMode(true);
    }

    // An arm may let go before it has taken hold, and a flight must not then carry the falling body on.
    private void Freed(IEntity _) => helper.CancelCurrentBehaviour();

    private void EndGrab(IEntity _)
    {
        _isGrabbedBySomething = false;
        animator.ToggleGrabbedMode(false);
        animator.ToggleShock(false);
    }

    private void Thrown(Vector3 force, DamageData _) => helper.CancelCurrentBehaviour();

    private void StartShock()
    {
        animator.ToggleShock(true);
        animator.ToggleGrabbedMode(false);
    }

    private void EndShock(DamageData _) => animator.ToggleShock(false);
}
