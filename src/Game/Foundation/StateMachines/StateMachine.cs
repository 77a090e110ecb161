namespace Game.Foundation.StateMachines;

/// <summary>States kept by type, one of them current. The machine never ticks: its owner calls the current state.</summary>
public class StateMachine
{
    private readonly Dictionary<Type, IState> _states = [];

    /// <summary>Carries the state that is current by then, which a change made inside an Enter has replaced.</summary>
    public event Action<IState>? OnStateChanged;

    public IState? CurrentState { get; private set; }

    public void AddState<T>(T state)
        where T : IState => _states.Add(typeof(T), state);

    /// <summary>Changing to the current type does nothing.</summary>
    public void ChangeState<T>()
        where T : IState
    {
        if (CurrentState is not T)
        {
            var previous = CurrentState;
            SwitchTo<T>().Enter(previous);
            OnStateChanged?.Invoke(CurrentState!);
        }
    }

    public void ChangeState<T, TData>(TData data)
        where T : IState, IInputState<TData>
    {
        if (CurrentState is not T)
        {
            var previous = CurrentState;
            SwitchTo<T>().Enter(previous, data);
            OnStateChanged?.Invoke(CurrentState!);
        }
    }

    private T SwitchTo<T>()
    {
        var next = _states[typeof(T)];
        CurrentState?.Exit(next);
        CurrentState = next;
        return (T)next;
    }
}
