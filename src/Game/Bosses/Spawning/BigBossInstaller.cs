using Game.Bosses.Behaviours;
using Game.Bosses.Behaviours.Shooting;
using Game.Bosses.Brain;
using Game.Bosses.Presentation;
using Game.Combat.Damage;
using Game.Combat.Effects;
using Game.Combat.Enemies.Attacks;
using Game.Combat.Enemies.Spawning;
using Game.Combat.Movement;
using Platform.Navigation;

namespace Game.Bosses.Spawning;

/// <summary>Fills the scope that every boss has. The brain starts before the boss, which then switches it on.</summary>
public class BigBossInstaller(BigBossConfig config, BigBossPoints points) : IInstaller
{
    private const float FatalFall = 10f;

    public virtual void InstallBindings(Binder binder)
    {
        binder.Bind<BigBossBrain>(config);
        binder.Bind<BigBoss>();
        new EnemyBodyInstaller(config, points.Grab).InstallBindings(binder);
        binder.Bind<EnemyBehaviourHelper>();
        binder.Bind<EnemyModularBehavioursFactory>();
        binder.BindComponent<BigBossAnimator>();
        binder.Bind<HeightFallingChecker>(binder.Root, FatalFall);
        binder.BindComponent<HandTrail>();
        binder.Bind<SimpleEnemyAttack>(points.Attack);
        binder.BindComponent<NavMeshAgent>();
        binder.BindInstance(config.MovementConfig);
        binder.Bind<NavMeshMovement>();
        binder.Bind<Rotator>();
        binder.BindInstance(config.BehaviorSettings);
        binder.BindInstance(config.AttackSettings);
        binder.BindComponent<CollisionDetector>();
        binder.Bind<ImpactDetector>();
        binder.Bind<DamagedEffectController>(points.Attack, Vector3.Zero);
        binder.Bind<EntityInfo>(config.EntityType, points.Center);
        binder.BindInstance(new ThrowAttackObjectConfig(points.Throw));
        binder.BindComponent<ShootAttackObjectBehaviour>();
        binder.Bind<ShootAttackFactory>();
    }
}

/// <summary>The places on a boss's body that its services need.</summary>
/// <param name="Attack">Where its strikes come from, and where hits on it are shown.</param>
/// <param name="Grab">Where a tentacle holds it.</param>
/// <param name="Throw">Where it holds a prop.</param>
public sealed record BigBossPoints(Transform Attack, Transform Grab, Transform Center, Transform Throw);
