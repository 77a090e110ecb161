/*
 * Checks what listeners of a state machine hear when one state's Enter switches straight on to
 * another.
 */
using Game.Foundation.StateMachines;

namespace Tests.Game.Foundation;

public sealed class StateMachineTests
{
    [Fact]
    public void AChangeInsideAnEnterIsHeardTwiceAndARepeatedOneNotAtAll()
    {
        var machine = new StateMachine();
        var rest = new Rest();
        List<IState> heard = [];
        machine.AddState(new Passing(machine));
        machine.AddState(rest);
        machine.OnStateChanged += heard.Add;

        machine.ChangeState<Passing>();
        machine.ChangeState<Rest, int>(8);

        // Passing is not heard: its Enter has moved on to Rest before the outer change is
        // announced. The later change to Rest is ignored, so Data stays 7, not 8.
        Assert.Equal([rest, rest], heard);
        Assert.Equal(7, rest.Data);
    }

    private sealed class Passing(StateMachine machine) : IState
    {
        public void Enter(IState? previous) => machine.ChangeState<Rest, int>(7);
    }

    private sealed class Rest : IState, IInputState<int>
    {
        public int Data { get; private set; }

        public void Enter(IState? previous, int data) => Data = data;
    }
}
