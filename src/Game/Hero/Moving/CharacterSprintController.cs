/*
 * Remembers the press in a flag and, on each frame that it is set with the stick pushed, asks the
 * move manager to sprint and sets the arms running. Releasing the button, or changing to any state
 * but walking, clears the flag and undoes both.
 */
using Game.Foundation.Controls;
using Game.Foundation.StateMachines;
using Game.Hero.Tentacles;
using Game.Hero.Tentacles.States;

namespace Game.Hero.Moving;

/// <summary>Turns the sprint button into speed and, on the ground, sets the idle arms running as two more legs.</summary>
public sealed class CharacterSprintController(
    IInputService inputService,
    TentaclesManager tentacles,
    OctopusMovingStateMachine stateMachine,
    CharacterMoveManager moveManager
) : IInitializable, ITickable, IDisposable
{
    private const float DeadZone = 0.01f;

    private bool _sprintDowned;

    public void Initialize()
    {
        inputService.OnSprintDown += SprintDowned;
        inputService.OnSprintUp += StopSprint;
        stateMachine.OnStateChanged += StateChanged;
    }

    public void Dispose()
    {
        inputService.OnSprintDown -= SprintDowned;
        inputService.OnSprintUp -= StopSprint;
        stateMachine.OnStateChanged -= StateChanged;
    }

    public void Tick()
    {
        if (_sprintDowned && inputService.MoveDirection.Length() > DeadZone)
        {
            TryStartSprint();
        }
    }

    /// <summary>
    /// Pressed while he stands, it waits for the stick: entering the walk does not clear it, so the
    /// sprint starts then.
    /// </summary>
    private void SprintDowned() => _sprintDowned = true;

    private void TryStartSprint()
    {
        if (stateMachine.CurrentState is GroundMoverState or BuildingMoverState)
        {
            moveManager.SprintStart();
        }

        foreach (var arm in Arms.LeftFirst)
        {
            if (stateMachine.CurrentState is GroundMoverState && tentacles.IsIdle(arm))
            {
                tentacles.ToLegState(arm);
            }
        }
    }

    private void StateChanged(IState state)
    {
        // A climb can be sprinted too, but reaching the wall drops the press, so it takes a new
        // one there.
        if (state is not GroundMoverState)
        {
            StopSprint();
        }
    }

    private void StopSprint()
    {
        _sprintDowned = false;
        // The change from jump to fall comes through here as well. Going on without a sprint would
        // set the speed multiplier back to 1 and lose the one that the jump has set.
        if (!moveManager.IsSprint)
        {
            return;
        }

        moveManager.SprintStop();
        foreach (var arm in Arms.LeftFirst)
        {
            // An arm that has run out over an edge is waiting for a foothold, and must become an arm again too.
            if (tentacles.GetTentacleState(arm) is TentacleGroundLegState or TentacleWaitState)
            {
                tentacles.ToIdleState(arm);
            }
        }
    }
}
