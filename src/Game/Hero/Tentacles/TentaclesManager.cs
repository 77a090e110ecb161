/*
 * Keeps the four tentacles by type and passes commands on to one, to a pair or to all of them.
 * Each has to be registered before Initialize, because the loops look all four up by type and a
 * missing one throws. From then until Dispose, state changes of the single tentacles are relayed
 * through one event that carries the type. Questions are answered from a tentacle's current state,
 * so nothing is stored here that could fall out of step with it.
 */
using Game.Foundation.StateMachines;
using Game.Hero.Tentacles.States;

namespace Game.Hero.Tentacles;

/// <summary>The one way to command the tentacles and to ask about them. Commands to a pair reach the left one first.</summary>
public sealed class TentaclesManager : IInitializable, IDisposable
{
    private readonly Dictionary<TentacleType, Tentacle> _tentacles = new(capacity: 4);

    /// <summary>Any tentacle has entered a new state.</summary>
    public event Action<TentacleType, IState>? OnStateChanged;

    private Tentacle LeftArm => _tentacles[TentacleType.LeftArm];

    private Tentacle RightArm => _tentacles[TentacleType.RightArm];

    /// <summary>
    /// Add throws on a second tentacle of the same type, so one cannot silently replace another.
    /// </summary>
    public void RegisterTentacle(Tentacle tentacle) => _tentacles.Add(tentacle.Type, tentacle);

    public void Initialize()
    {
        // The initial state is entered before the relay is attached, so listeners do not hear of
        // that first change.
        ToInit();
        ForAll(tentacle => tentacle.OnStateChanged += Relay);
    }

    /// <summary>
    /// The lambda is a new one, but the handler it removes is the same Relay method that Initialize
    /// added, so the two match.
    /// </summary>
    public void Dispose() => ForAll(tentacle => tentacle.OnStateChanged -= Relay);

    public IState? GetTentacleState(TentacleType type) => _tentacles[type].CurrentState;

    public Vector3 TentacleEndPointPosition(TentacleType type) => _tentacles[type].EndPoint.Position;

    public bool IsIdle(TentacleType type) => GetTentacleState(type) is TentacleIdleState;

    /// <summary>False once the arm has begun to throw, slam or smash what it holds.</summary>
    public bool IsGrabbing(TentacleType type) => GetGrabbing(type) is not null;

    public IEntity? GetGrabbing(TentacleType type) => _tentacles[type].Grabbing;

    public void ToInit() => ForAll(static tentacle => tentacle.ToInit());

    public void ToLegState(TentacleType type) => _tentacles[type].ToLeg();

    public void ToIdleState(TentacleType type) => _tentacles[type].ToIdle();

    public void ArmsToIdleState() => ForArms(static arm => arm.ToIdle());

    /// <summary>
    /// Arms enter the same ground leg state as legs do.
    /// </summary>
    public void ArmsToLegState() => ForArms(static arm => arm.ToLeg());

    public void LegsToLegsState() => ForLegs(static leg => leg.ToLeg());

    public void LegsToIdleState() => ForLegs(static leg => leg.ToIdle());

    public void LegsToFlyingState() => ForLegs(static leg => leg.ToFlying());

    public void LegsToPrepareForJumpState() => ForLegs(static leg => leg.ToPrepareForJump());

    public void LegsToWallState() => ForLegs(static leg => leg.ToWallLeg());

    public void MoveLegsToNewPoint() => ForLegs(static leg => leg.RefreshPosition());

    /// <summary>
    /// False means that the arm was not idle; the targets and the callback are then dropped.
    /// </summary>
    public bool AttackRightArm(IReadOnlyList<IEntity> targets, Action<IReadOnlyList<IEntity>, Vector3> onFinished) =>
        RightArm.Attack(targets, onFinished);

    public bool AttackLeftArm(IReadOnlyList<IEntity> targets, Action<IReadOnlyList<IEntity>, Vector3> onFinished) =>
        LeftArm.Attack(targets, onFinished);

    public void Grab(TentacleType arm, IEntity target) => _tentacles[arm].Grab(target);

    public void FreeGrabbable(TentacleType arm) => _tentacles[arm].FreeGrabbable();

    public void EndGrabBoth() => ForArms(static arm => arm.FreeGrabbable());

    public void Throw(TentacleType arm) => _tentacles[arm].ThrowTarget();

    public void HitTargetToGround(TentacleType arm, Action<TentacleType, Blow> finished) =>
        _tentacles[arm].HitTargetOnGround(finished);

    public void HitTargetsToEachOther(Action<Blow> finished)
    {
        // Both arms must hold something. With only one full, neither arm changes state and the
        // callback is not passed on.
        if (IsGrabbing(TentacleType.RightArm) && IsGrabbing(TentacleType.LeftArm))
        {
            // Only the left arm gets the callback, so one blow by two arms is not reported twice.
            // The right arm goes first and has been given its command by the time the left one
            // starts.
            RightArm.HitTargetEachOther(finished: null);
            LeftArm.HitTargetEachOther(finished);
        }
    }

    public void ArmsToSuperAttack()
    {
        // Letting go has to come first: FreeGrabbable works only in the grab state, which the
        // super attack replaces.
        EndGrabBoth();
        ForArms(static arm => arm.ToSuperAttack());
    }

    public void ToShockState(TentacleType arm) => _tentacles[arm].ToShockState();

    public void Grenade(TentacleType arm, IEntity grenade) => _tentacles[arm].ToGrenadeState(grenade);

    public void SetActiveAllFx(bool on) => ForAll(tentacle => tentacle.Vfx.EnableAttackTrail(on));

    private void Relay(TentacleType type, IState state) => OnStateChanged?.Invoke(type, state);

    /// <summary>
    /// The order is left arm, right arm, left leg, right leg. An exception in one command keeps the
    /// later tentacles from getting it.
    /// </summary>
    private void ForAll(Action<Tentacle> command)
    {
        ForArms(command);
        ForLegs(command);
    }

    private void ForArms(Action<Tentacle> command)
    {
        command(LeftArm);
        command(RightArm);
    }

    private void ForLegs(Action<Tentacle> command)
    {
        command(_tentacles[TentacleType.LeftLeg]);
        command(_tentacles[TentacleType.RightLeg]);
    }
}
