/*
 * Builds one instance of each state for a tentacle and registers it with the base machine. They
 * all move the same tentacle and hand rotator, so a state's routines and tweens have to stop on
 * Exit before another takes over. The instances are kept between entries, so whatever a state
 * stores for one action, such as a load or a callback, has to be cleared by the time it leaves.
 */
using Game.Foundation.StateMachines;
using Platform.Physics;

namespace Game.Hero.Tentacles.States;

/// <summary>The fifteen states of one tentacle. They act in routines, so the machine has nothing to tick.</summary>
public sealed class TentacleStateMachine : StateMachine
{
    public TentacleStateMachine(
        Tentacle tentacle,
        TentaclesStatesConfig poses,
        IGait gait,
        HandRotator handRotator,
        CharacterRays rays,
        SparkVFX sparks,
        CharacterConfig config,
        IEntity hero,
        Rigidbody body
    )
    {
        // The idle pose also sets where a grab holds its load and how high a slam is raised, so
        // changing it alters those too.
        AddState(new TentacleInitState(tentacle, handRotator, poses.Idle));
        AddState(new TentacleIdleState(tentacle, handRotator, poses.Idle));
        AddState(new TentacleWaitState(tentacle, handRotator, poses.Idle));
        AddState(new TentacleFlyingState(tentacle, handRotator, poses.Flying));
        AddState(new TentaclePrepareToJumpState(tentacle, handRotator, poses.GroundLeg, gait, sparks));
        AddState(new TentacleGroundLegState(tentacle, handRotator, poses.GroundLeg));
        AddState(new TentacleWallLegState(tentacle, handRotator, poses.Wall));
        AddState(new TentacleAttackState(tentacle, handRotator));
        AddState(new TentacleGrabState(tentacle, handRotator, poses.Idle, sparks, hero));
        AddState(new TentacleThrowState(tentacle, handRotator, config.ThrowConfig, hero));
        AddState(new TentacleHitTargetOnGroundState(tentacle, handRotator, poses.Idle, rays));
        AddState(new TentacleHitEachOtherState(tentacle, handRotator));
        AddState(new TentacleSuperAttackState(tentacle, handRotator));
        AddState(new TentacleShockState(tentacle, handRotator, sparks));
        AddState(new TentacleGrenadeState(tentacle, handRotator, body));
    }
}
