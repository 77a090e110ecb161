/*
 * Binds the enemy and its brain first, then the body that bosses share, and then movement,
 * attacks, effects and equipment. The numbers come from one EnemyConfig, while the transforms and
 * the equipment come from required properties that must be set where the installer is created.
 */
using Game.Combat.Damage;
using Game.Combat.Effects;
using Game.Combat.Enemies.Attacks;
using Game.Combat.Enemies.Presentation;
using Game.Combat.Movement;
using Platform.Animation;
using Platform.Navigation;

namespace Game.Combat.Enemies.Spawning;

/// <summary>Binds one ordinary enemy. The order is also the order in which its parts hear of a hit or a grab.</summary>
public sealed class EnemyInstaller(EnemyConfig config) : IInstaller
{
    private const float FatalFall = 5f;

    /// <summary>Where its attacks come from and hits on it show.</summary>
    public required Transform AttackPoint { get; init; }
    public required Transform GrabPoint { get; init; }
    public required Transform Center { get; init; }
    public required IReadOnlyList<Equipment> Equipments { get; init; }
    public required EnemyEquipmentType DefaultEquipment { get; init; }
    public required EquipmentAnimationConfig EquipmentAnimationConfig { get; init; }

    public void InstallBindings(Binder binder)
    {
        binder.BindComponent<Animator>();
        binder.Bind<SimpleEnemy>();
        binder.Bind<SimpleEnemyBrain>();
        // Writes into the same binder, so these parts take their place in the order here: the
        // brain above hears of a grab before they do. Moving the call would change that.
        new EnemyBodyInstaller(config, GrabPoint).InstallBindings(binder);
        binder.BindComponent<DefaultEnemyAnimator>();
        binder.Bind<HeightFallingChecker>(FatalFall);
        binder.Bind<SimpleEnemyAttack>(AttackPoint);
        binder.BindComponent<NavMeshAgent>();
        binder.Bind<NavMeshMovement>(config.MovementConfig);
        binder.Bind<Rotator>();
        binder.BindInstance(config.BehaviorSettings);
        binder.BindInstance(config.AttackSettings);
        // Adds a new detector to the root and binds that same instance, so the parts that ask for
        // one hear this body's contacts.
        binder.BindInstance(binder.Root.Add(new CollisionDetector()));
        binder.Bind<ImpactDetector>();
        binder.Bind<SimpleEnemyAttackController>();
        binder.Bind<DamagedEffectController>(AttackPoint, Vector3.Zero);
        binder.Bind<EnemyEquipmentService>(Equipments, DefaultEquipment);
        binder.Bind<AnimationWithEquipmentSetter>(EquipmentAnimationConfig);
        binder.Bind<EntityInfo>(config.EntityType, Center);
    }
}
