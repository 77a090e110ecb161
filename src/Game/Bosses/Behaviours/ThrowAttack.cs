/*
 * Picks a prop, runs to it, lifts it and throws it at the hero, as steps that the base class
 * starts and clears up. The start check stores the chosen prop in a field, and every later step
 * works on that same prop. A second field records whether the boss holds it, so that finishing or
 * cancelling at any step releases the prop only if it was lifted.
 */
using Game.Bosses.Behaviours.Handlers;
using Game.Bosses.Presentation;
using Game.Combat.BehaviorTrees;
using Game.Combat.Hits;
using Game.Combat.Movement;
using Platform.Physics;

namespace Game.Bosses.Behaviours;

/// <summary>Runs to the nearest prop, lifts it and throws it at the hero.</summary>
public sealed class ThrowAttack(
    EnemyBehaviourHelper helper,
    ThrowAttackConfig config,
    IBigBossAnimator animator,
    ThrowAttackObjectConfig objectConfig
) : TimedBehaviour(helper, config, new IntervalConfig(config.AttackInterval))
{
    private static readonly LayerMask PropsLayer = LayerMask.Of(Layers.Props);

    private readonly List<Collider> _collidersBuffer = [];
    /// <summary>
    /// Set by each start check that gets as far as the search, so it can be null between attacks
    /// but not while the steps run.
    /// </summary>
    private IEntity? _thrown;
    private bool _isHolding;

    private IGrabbable Grabbable => _thrown!.GetComponent<IGrabbable>();

    /// <summary>
    /// The base class asks this last, after the cooldown and the check that the boss is free, so
    /// the physics search is skipped while either forbids a start.
    /// </summary>
    protected override bool CanStart() => (_thrown = FindNearestProp()) is not null;

    protected override Node[] CreateSteps() =>
        [
            new ActionNode(() =>
                Helper.MoveToLastPointOfPath(_thrown!.Transform.Position, MovementSpeedType.Run, onEndRotate: true)
            ),
            Helper.CreateWaitUntilStoppedNode(),
            // The hero may have snatched it meanwhile.
            OnlyIf(() => Grabbable.CanBeGrabbed && IsInReach(_thrown!)),
            new ActionNode(Lift),
            new TimerNode(config.BeforeAttackDelay),
            new ActionNode(Throw),
            new TimerNode(config.AfterAttackDelay),
        ];

    protected override void Clear() => LetGo();

    /// <summary>
    /// Measured anew after the run, because the path may end short of the prop or the prop may have
    /// moved.
    /// </summary>
    private bool IsInReach(IEntity prop) =>
        Vector3.Distance(Helper.CenterPosition, prop.Transform.Position) <= config.SearchRange;

    private IEntity? FindNearestProp()
    {
        Engine.Current.Physics.OverlapSphere(Helper.CenterPosition, config.SearchRange, PropsLayer, _collidersBuffer);
        // Starting from infinity lets the first grabbable prop win, and the strict comparison
        // keeps the earlier of two equals: distances 6, 4, 4 choose the second.
        var (nearest, least) = (default(IEntity), float.PositiveInfinity);
        foreach (var collider in _collidersBuffer)
        {
            if (
                collider.Transform.Find<IEntity>() is { Kind: EntityType.Props } prop
                && prop.GetComponent<IGrabbable>().CanBeGrabbed
                && Vector3.Distance(Helper.CenterPosition, prop.Transform.Position) is var distance
                && distance < least
            )
            {
                (nearest, least) = (prop, distance);
            }
        }
        return nearest;
    }

    private void Lift()
    {
        // Set before the grab begins, so that a cancel during the wind-up finds the flag and ends
        // the grab.
        _isHolding = true;
        Grabbable.StartGrab(Helper.Entity);
        Grabbable.StartFollowForTentacle(objectConfig.ThrowPoint);
        Helper.LookToOctopus();
        animator.PlayThrowAttack();
    }

    private void Throw()
    {
        var prop = _thrown!;
        var direction = Vectors.Direction(prop.Center.Position, Helper.OctopusCenterPosition);
        prop.GetComponent<IThrowable>()
            .Throw(direction * config.Force, new DamageData(config.Damage, Helper.Entity, Helper.Octopus));
        // Released only after the throw has been given its force and damage; the clean-up at the
        // end of the sequence then finds the flag down and does nothing.
        LetGo();
    }

    /// <summary>
    /// Can be called repeatedly: the flag lets EndGrab run once for each lift, and protects a
    /// cancel that comes before any prop was lifted.
    /// </summary>
    private void LetGo()
    {
        if (_isHolding)
        {
            _isHolding = false;
            Grabbable.EndGrab();
        }
    }
}

/// <param name="BeforeAttackDelay">From lifting the prop to throwing it.</param>
/// <param name="Force">On the scale of the hero's throw, which is 1.</param>
/// <param name="SearchRange">How far it looks for props.</param>
public sealed record ThrowAttackConfig(
    float AttackInterval,
    float BeforeAttackDelay,
    float Damage,
    float Force,
    float SearchRange,
    float AfterAttackDelay
) : EnemyModularBehaviourConfig
{
    public override Type Implementation => typeof(ThrowAttack);
}

/// <param name="ThrowPoint">The point in the boss's hand that a lifted prop follows.</param>
public sealed record ThrowAttackObjectConfig(Transform ThrowPoint);
