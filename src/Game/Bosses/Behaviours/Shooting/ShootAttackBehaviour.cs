/*
 * Supplies the steps of a shooting attack, which the base class wraps in its cooldown, start check
 * and clean-up: first the move into the band, then the shot that the factory builds.
 */
using Game.Bosses.Behaviours.Handlers;
using Game.Combat.BehaviorTrees;

namespace Game.Bosses.Behaviours.Shooting;

/// <summary>Moves into a band round the hero and fires one projectile.</summary>
public class ShootAttackBehaviour(EnemyBehaviourHelper helper, ShootAttackFactory factory, ShootAttackConfig config)
    : TimedBehaviour(helper, config, new IntervalConfig(config.Interval, SetOnStart: false))
{
    protected ShootAttackFactory Factory => factory;
    protected ShootAttackConfig Config => config;

    protected override Node[] CreateSteps() =>
        [Helper.CreateMoveUntilInDistanceNode(config.MinDistance, config.MaxDistance), CreateAttack()];

    /// <summary>
    /// Runs while the tree is being built, not at each shot, so an override must return a node that
    /// can run again on later attacks.
    /// </summary>
    protected virtual Node CreateAttack() => factory.CreateAttack(config.Bullet);
}

/// <summary>How often a boss shoots, from how far, and what.</summary>
public record ShootAttackConfig : EnemyModularBehaviourConfig
{
    public required float Interval { get; init; }
    public required float MinDistance { get; init; }
    public float MaxDistance { get; init; } = 15f;
    public required BulletConfig Bullet { get; init; }

    public override Type Implementation => typeof(ShootAttackBehaviour);
}
