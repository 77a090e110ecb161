/*
 * Turns commands into state changes of one tentacle's state machine, which decides what the
 * tentacle is doing. Simple commands only name a state, while the fighting ones check the current
 * state first, enter a new one and then hand it the targets and a callback. States and movers also
 * reach the control points, the movers and the opposite tentacle through here, which is how
 * stepping is switched and turns are taken. Construct has to run before the component is enabled,
 * and PairWith before a mover asks about its opposite.
 */
using Game.Foundation.StateMachines;
using Game.Hero.Tentacles.States;
using Game.Hero.Tentacles.Stepping;

namespace Game.Hero.Tentacles;

/// <summary>One of the four tentacles: three control points that its states move, and the blocks drawn through them.</summary>
public sealed class Tentacle : Component, ILateUpdate
{
    private TentacleStateMachine _stateMachine = null!;

    public event Action<TentacleType, IState>? OnStateChanged;

    public required TentacleType Type { get; init; }

    public required StartPointAnchor StartAnchor { get; init; }

    public Transform StartPoint => StartAnchor.Transform;

    public required Transform MiddlePoint { get; init; }

    public required Transform EndPoint { get; init; }

    public required Hand Hand { get; init; }

    /// <summary>From the start point to the end point.</summary>
    public required IReadOnlyList<Transform> Blocks { get; init; }

    public required TentacleFX Vfx { get; init; }

    /// <summary>The other arm, or the other leg.</summary>
    public Tentacle Opposite { get; private set; } = null!;

    public bool IsLeft => Type is TentacleType.LeftArm or TentacleType.LeftLeg;

    public IState? CurrentState => _stateMachine.CurrentState;

    /// <summary>What it holds in its grab state.</summary>
    public IEntity? Grabbing => (CurrentState as TentacleGrabState)?.GrabbingTarget;

    /// <summary>
    /// Looked up at the first read and then kept, so a component swapped in later would not be
    /// noticed.
    /// </summary>
    public TentacleGroundMover GroundMover => field ??= Transform.Get<TentacleGroundMover>();

    public TentacleBuildingMover BuildingMover => field ??= Transform.Get<TentacleBuildingMover>();

    public void Construct(TentacleStateMachine stateMachine) => _stateMachine = stateMachine;

    /// <summary>
    /// One call links both sides, so a pair needs it only once.
    /// </summary>
    public void PairWith(Tentacle other) => (Opposite, other.Opposite) = (other, this);

    public void LateUpdate() => StartAnchor.Follow();

    public void ToInit() => _stateMachine.ChangeState<TentacleInitState>();

    public void ToIdle() => _stateMachine.ChangeState<TentacleIdleState>();

    public void ToWaiting() => _stateMachine.ChangeState<TentacleWaitState>();

    public void ToFlying() => _stateMachine.ChangeState<TentacleFlyingState>();

    public void ToPrepareForJump() => _stateMachine.ChangeState<TentaclePrepareToJumpState>();

    public void ToLeg() => _stateMachine.ChangeState<TentacleGroundLegState>();

    public void ToWallLeg() => _stateMachine.ChangeState<TentacleWallLegState>();

    public void ToSuperAttack() => _stateMachine.ChangeState<TentacleSuperAttackState>();

    public void ToShockState() => _stateMachine.ChangeState<TentacleShockState>();

    public void ToGrenadeState(IEntity grenade) => _stateMachine.ChangeState<TentacleGrenadeState, IEntity>(grenade);

    public void Grab(IEntity target) => _stateMachine.ChangeState<TentacleGrabState, IEntity>(target);

    /// <summary>
    /// Does nothing outside the grab state, so it can be called on an arm with nothing in it.
    /// </summary>
    public void FreeGrabbable() => (CurrentState as TentacleGrabState)?.FreeGrabbable();

    /// <summary>Swipes if it is idle, and says whether it was.</summary>
    public bool Attack(IReadOnlyList<IEntity> targets, Action<IReadOnlyList<IEntity>, Vector3> onFinished)
    {
        if (CurrentState is not TentacleIdleState)
        {
            return false;
        }

        Enter<TentacleAttackState>()?.Attack(targets, onFinished);
        return true;
    }

    public void ThrowTarget()
    {
        // The target is read before the change, because Grabbing turns null as soon as the grab
        // state is left.
        if (Grabbing is { } target)
        {
            _stateMachine.ChangeState<TentacleThrowState, IEntity>(target);
        }
    }

    public void HitTargetOnGround(Action<TentacleType, Blow> finished)
    {
        // With nothing held the state stays as it is and the callback is not passed on, so a
        // caller must not count on hearing back.
        if (Grabbing is { } target)
        {
            Enter<TentacleHitTargetOnGroundState>()?.Hit(target, finished);
        }
    }

    public void HitTargetEachOther(Action<Blow>? finished)
    {
        if (Grabbing is { } target)
        {
            Enter<TentacleHitEachOtherState>()?.Hit(target, finished);
        }
    }

    public void RefreshPosition()
    {
        // Only a leg that walks on the ground steps; one that is waiting, flying or on a wall
        // ignores the call.
        if (CurrentState is TentacleGroundLegState)
        {
            GroundMover.ChangePosToMiddle();
        }
    }

    /// <summary>
    /// The drawer reads these points afresh each time it lays the blocks, so states and movers only
    /// have to move the points.
    /// </summary>
    protected override void WhenCreated() =>
        Transform.Add(new TentacleDrawer(StartPoint, MiddlePoint, EndPoint, Blocks));

    /// <summary>
    /// State changes made while the component is disabled are not announced to listeners of
    /// OnStateChanged.
    /// </summary>
    protected override void WhenEnabled() => _stateMachine.OnStateChanged += Announce;

    protected override void WhenDisabled() => _stateMachine.OnStateChanged -= Announce;

    private void Announce(IState state) => OnStateChanged?.Invoke(Type, state);

    /// <summary>
    /// Gives null when the machine is not in the wanted state after the change, and the callers
    /// then skip their follow-up call.
    /// </summary>
    private T? Enter<T>()
        where T : class, IState
    {
        _stateMachine.ChangeState<T>();
        return CurrentState as T;
    }
}
