/*
 * Turns a projectile's settings into a sequence of turning, animating, waiting, launching and
 * resting. The animation's timing is looked up while the tree is built, but the aim is taken only
 * when a step runs, so one node serves many shots at a moving hero.
 */
using Game.Combat.BehaviorTrees;
using Game.Combat.Hits;

namespace Game.Bosses.Behaviours.Shooting;

/// <summary>Builds the steps of a boss's shots, and makes and removes their projectiles.</summary>
public sealed class ShootAttackFactory(
    ShootAttackObjectBehaviour shooter,
    EnemyBehaviourHelper helper,
    Scope instantiator
)
{
    public static void Destroy(IShootBullet bullet) => bullet.Transform.Destroy();

    public Node CreateAttack(BulletConfig bullet, Action? onLaunched = null)
    {
        // An unknown key throws here, while the tree is built, rather than in the middle of a
        // fight.
        var timing = shooter.GetAnimatorConfig(bullet.Key);
        return new SequenceNode(
            new ActionNode(() =>
            {
                helper.LookToOctopus();
                shooter.PlayAnimation(bullet.Key);
            }),
            new TimerNode(timing.BeforeAttack),
            new ActionNode(() =>
            {
                Launch(bullet);
                onLaunched?.Invoke();
            }),
            new TimerNode(timing.AfterAttack)
        );
    }

    /// <summary>
    /// The delay is part of the repeated sequence, so it follows the last shot too, and onLaunched
    /// runs once for each launch.
    /// </summary>
    public Node CreateRepeatAttack(BulletConfig bullet, float delayAfterEach, int count, Action? onLaunched = null) =>
        new RepeatNode(new SequenceNode(CreateAttack(bullet, onLaunched), new TimerNode(delayAfterEach)), count);

    private void Launch(BulletConfig bullet)
    {
        // The hero may have moved during the wind-up, so the boss turns again and the direction is
        // measured afresh, from the muzzle rather than the boss's centre.
        helper.LookToOctopus();
        var muzzle = shooter.ShootPoint.Position;
        var direction = Vectors.Direction(muzzle, helper.OctopusCenterPosition);
        instantiator
            .Instantiate(shooter.Prefabs[bullet.Prefab], muzzle, Rotations.Look(direction))
            .Initialize(direction, bullet.Force, new DamageData(bullet.Damage, helper.Entity, helper.Octopus));
    }
}

/// <param name="Key">Picks the animation of the shot.</param>
/// <param name="Prefab">The name of the projectile's template.</param>
/// <param name="Force">Newtons, for one step.</param>
public sealed record BulletConfig(string Key, string Prefab, float Damage, float Force);
