using Game.Foundation.StateMachines;

namespace Game.World.Pursuit;

/// <summary>A pursuit alternates between a running stage and that stage's result.</summary>
public sealed class JusticeStateMachine : StateMachine
{
    public void Finish(JusticeResult result) => ChangeState<WaveFinishedState, JusticeResult>(result);
}

/// <summary>A stage is over.</summary>
public sealed class WaveFinishedState : IState, IInputState<JusticeResult>
{
    public JusticeResult Result { get; private set; }

    public void Enter(IState? previous, JusticeResult data) => Result = data;
}
