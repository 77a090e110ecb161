using Game.Foundation.StateMachines;

namespace Game.Hero.Moving;

/// <summary>The hero's first frame, in which he is put in his place.</summary>
public sealed class InitState(OctopusMovingStateMachine stateMachine) : IState
{
    private int _framesToStart = 1;

    public void FrameUpdate()
    {
        if (--_framesToStart < 0)
        {
            stateMachine.ChangeState<IdleState>();
        }
    }
}
