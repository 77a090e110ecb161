/*
 * Binds the hero's parts in four groups and, once the scope is built, gives the state machine its
 * states. The machine is bound after the controllers, so that jump and sprint input is handled
 * before the current state's frame.
 */
using Game.Foundation.Triggers;
using Game.Foundation.Vitality;
using Game.Hero.Attacks;
using Game.Hero.Body;
using Game.Hero.Cameras;
using Game.Hero.Feedback;
using Game.Hero.Moving;
using Game.Hero.Tentacles;
using Platform.Physics;

namespace Game.Hero;

/// <summary>Fills the hero's scope. The order matters: a jump's charge, for one, is counted before the movement reads it.</summary>
public sealed class OctopusObjectInstaller(
    CharacterConfig characterConfig,
    HealthConfig healthConfig,
    CharacterRays characterRays,
    OctopusCameras cameras,
    Transform center
) : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        // Registered first, yet it runs only once the scope is built, when the states bound below
        // can be resolved.
        binder.WhenBuilt(AddMovingStates);
        BindBody(binder);
        BindControllers(binder);
        BindFeedback(binder);
        BindMovingStates(binder);
    }

    /// <summary>
    /// The states take the machine in their constructors, so it cannot take them in its own and
    /// gets them afterwards. The move manager's start changes to InitState, which has to be here by
    /// then.
    /// </summary>
    private static void AddMovingStates(Scope scope)
    {
        var machine = scope.Resolve<OctopusMovingStateMachine>();
        machine.AddState(scope.Resolve<InitState>());
        machine.AddState(scope.Resolve<GroundMoverState>());
        machine.AddState(scope.Resolve<BuildingMoverState>());
        machine.AddState(scope.Resolve<IdleState>());
        machine.AddState(scope.Resolve<JumpState>());
        machine.AddState(scope.Resolve<FallingState>());
    }

    private static void BindControllers(Binder binder)
    {
        binder.Bind<CharacterHorizontalMover>();
        binder.Bind<TentaclesManager>();
        binder.Bind<CharacterMoveManager>();
        binder.Bind<CharacterJumpManager>();
        binder.Bind<TargetToAttackFinder>();
        binder.Bind<TargetToGrabFinder>();
        binder.Bind<AttackController>();
        binder.Bind<SuperAttackController>();
        binder.Bind<GrabController>();
        binder.Bind<CharacterSprintController>();
        binder.Bind<HitTargetOnGroundController>();
        binder.Bind<HitEachOtherController>();
        binder.Bind<ElectroshockController>();
        binder.Bind<GrenadeController>();
        binder.Bind<ExplosionLanding>();
    }

    /// <summary>
    /// A new state needs a line here and one in AddMovingStates: the first lets the scope build it,
    /// the second lets the machine change to it.
    /// </summary>
    private static void BindMovingStates(Binder binder)
    {
        binder.Bind<OctopusMovingStateMachine>();
        // Standing and walking must share one crouch: passing from one to the other skips the
        // reset and relies on its flag.
        binder.Bind<JumpCrouch>();
        binder.Bind<InitState>();
        binder.Bind<GroundMoverState>();
        binder.Bind<BuildingMoverState>();
        binder.Bind<IdleState>();
        binder.Bind<JumpState>();
        binder.Bind<FallingState>();
    }

    private void BindBody(Binder binder)
    {
        // Several of the classes bound below take these two in their constructors; the health
        // config goes to Health directly.
        binder.BindInstance(characterConfig);
        binder.BindInstance(characterRays);
        binder.BindComponent<Octopus>();
        binder.BindComponent<Rigidbody>();
        binder.BindComponent<BodyMover>();
        binder.BindComponent<CharacterAnimator>();
        binder.BindComponent<EntityTrigger>();
        binder.Bind<EntityInfo>(EntityType.Octopus, center);
        binder.Bind<Health>(healthConfig);
        binder.Bind<DamagableOctopus>();
    }

    private void BindFeedback(Binder binder)
    {
        binder.Bind<FovChanger>();
        binder.Bind<CinematicCameraManager>(cameras);
        binder.Bind<OctopusDamageEffectController>();
        binder.Bind<SprintSoundController>();
    }
}
