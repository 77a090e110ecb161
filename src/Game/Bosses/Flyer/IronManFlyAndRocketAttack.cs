using Game.Bosses.Behaviours;
using Game.Bosses.Behaviours.Handlers;
using Game.Bosses.Behaviours.Shooting;
using Game.Combat.BehaviorTrees;
using Game.Combat.Movement;
using Game.Foundation.Space;

namespace Game.Bosses.Flyer;

/// <summary>Takes off, follows the hero from above with a volley of rockets, and lands beside him.</summary>
public sealed class IronManFlyAndRocketAttack(
    EnemyBehaviourHelper helper,
    IronManFlyAndRocketAttackConfig config,
    IronManMovement flight,
    IMovementToPoint walking,
    ShootAttackFactory shots,
    IronManObjectConfig launcher
) : TimedBehaviour(helper, config, new IntervalConfig(config.Interval, SetOnStart: false))
{
    private const float RiseSeconds = 1f;

    private bool _forceChecks;

    protected override bool IsDue => base.IsDue || _forceChecks;

    /// <summary>The next flight starts as soon as the boss is free, without waiting for its interval.</summary>
    public void PlayOnceWithoutCheck() => _forceChecks = true;

    protected override Node[] CreateSteps()
    {
        var plan = new FlightPlan(
            config.FlyVelocity,
            config.RotationVelocity,
            config.FlyMinDistance,
            config.FlyMaxDistance,
            config.UpDownOffset
        );
        return
        [
            new ActionNode(TakeOff),
            new TimerNode(config.UpDownDuration),
            new ActionNode(() => flight.StartFollow(Helper.OctopusBottom, plan)),
            shots.CreateRepeatAttack(
                config.Bullet,
                config.AfterOneAttackDelay,
                config.AttacksCount,
                launcher.PlayLaunch
            ),
            new ActionNode(Descend),
            new TimerNode(config.UpDownDuration),
            new ActionNode(flight.Disable),
            new TimerNode(config.AfterWrapEndDelay),
        ];
    }

    protected override void Clear()
    {
        flight.Disable();
        walking.Enable();
    }

    private void TakeOff()
    {
        _forceChecks = false;
        walking.Disable();
        flight.Enable();
        flight.Warp(
            Helper.BottomPosition with
            {
                Y = Helper.OctopusBottomPosition.Y + config.UpDownOffset,
            },
            RiseSeconds
        );
    }

    private void Descend()
    {
        flight.StopFollow();
        var shortOfHero =
            NavmeshHelper.GetClosestPointOnNavmesh(Helper.OctopusBottomPosition)
            - Helper.DirectionToOctopus.Flat().Normalized() * config.FlyMinDistance;
        // That point may lie inside a building, where it could never walk again.
        flight.Warp(NavmeshHelper.GetClosestPointOnNavmesh(shortOfHero), config.UpDownDuration);
    }
}

/// <param name="UpDownOffset">The flying height above the hero.</param>
/// <param name="UpDownDuration">The wait after the take-off, and the length of the descent.</param>
/// <param name="FlyMinDistance">The near end of the band that it keeps, and how far from the hero it lands.</param>
/// <param name="FlyVelocity">Metres per second.</param>
/// <param name="RotationVelocity">Degrees per second.</param>
/// <param name="AfterWrapEndDelay">The rest after landing.</param>
public sealed record IronManFlyAndRocketAttackConfig(
    float Interval,
    float UpDownOffset,
    float UpDownDuration,
    float FlyMinDistance,
    float FlyMaxDistance,
    float FlyVelocity,
    float RotationVelocity,
    BulletConfig Bullet,
    int AttacksCount,
    float AfterOneAttackDelay,
    float AfterWrapEndDelay
) : EnemyModularBehaviourConfig
{
    public override Type Implementation => typeof(IronManFlyAndRocketAttack);
}
