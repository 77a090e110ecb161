using System.Reflection;
using System.Runtime.CompilerServices;

namespace Platform.Loop;

/// <summary>
/// What an async method returns when nobody awaits it: it runs on the frame loop like any task, its failure is logged
/// and its cancellation is quiet, as with <see cref="Tasks.Forget"/>. The state of a call that has to wait is kept for
/// the next call once it ends, so that a script started again and again allocates nothing once it is warm.
/// </summary>
[AsyncMethodBuilder(typeof(LoopTaskBuilder))]
public readonly struct LoopTask
{
    /// <summary>
    /// Keeps the state of one more waiting call of the script ready ahead. An owner of which many may wait in it at once,
    /// such as each of a crowd of fallen fighters, makes room for its own as it is made, so that the first time more
    /// of them wait together than ever before allocates nothing.
    /// </summary>
    public static void KeepRoom(Func<LoopTask> script)
    {
        var machine =
            script.Method.GetCustomAttribute<AsyncStateMachineAttribute>()?.StateMachineType
            ?? throw new ArgumentException($"{script.Method.Name} is not an async method.", nameof(script));
        ((LoopTaskBox)Activator.CreateInstance(typeof(LoopTaskBox<>).MakeGenericType(machine))!).KeepSpare();
    }
}

/// <summary>Builds a <see cref="LoopTask"/>; the compiler calls it.</summary>
public struct LoopTaskBuilder
{
    private LoopTaskBox? _box;

    public readonly LoopTask Task => default;

    public static LoopTaskBuilder Create() => default;

    public readonly void Start<TStateMachine>(ref TStateMachine stateMachine)
        where TStateMachine : IAsyncStateMachine => stateMachine.MoveNext();

    public readonly void SetStateMachine(IAsyncStateMachine stateMachine) { }

    public readonly void SetResult() => _box?.End();

    public readonly void SetException(Exception error)
    {
        _box?.End();
        if (error is not OperationCanceledException)
        {
            Log.Error("A task failed", error);
        }
    }

    public void AwaitOnCompleted<TAwaiter, TStateMachine>(ref TAwaiter awaiter, ref TStateMachine stateMachine)
        where TAwaiter : INotifyCompletion
        where TStateMachine : IAsyncStateMachine => awaiter.OnCompleted(BoxOf(ref stateMachine).Resume);

    public void AwaitUnsafeOnCompleted<TAwaiter, TStateMachine>(ref TAwaiter awaiter, ref TStateMachine stateMachine)
        where TAwaiter : ICriticalNotifyCompletion
        where TStateMachine : IAsyncStateMachine => awaiter.UnsafeOnCompleted(BoxOf(ref stateMachine).Resume);

    // The first wait moves the state machine from the stack into a box, which carries this builder along.
    private LoopTaskBox BoxOf<TStateMachine>(ref TStateMachine stateMachine)
        where TStateMachine : IAsyncStateMachine
    {
        if (_box is null)
        {
            var box = LoopTaskBox<TStateMachine>.Rent();
            _box = box;
            box.StateMachine = stateMachine;
        }

        return _box;
    }
}

/// <summary>The kept state of a waiting call.</summary>
internal abstract class LoopTaskBox
{
    protected LoopTaskBox() => Resume = Run;

    /// <summary>Goes on from the wait; made once, so that a wait takes it without allocating.</summary>
    public Action Resume { get; }

    protected bool HasEnded { get; set; }

    public void End() => HasEnded = true;

    /// <summary>Puts a fresh box among the spare ones of this thread.</summary>
    public abstract void KeepSpare();

    /// <summary>
    /// Ends a call whose routines have been stopped where it waits. One that cleans up after itself goes on, to be thrown
    /// out of its wait so that its <c>finally</c> and <c>catch</c> blocks run; any other is let go without an exception.
    /// </summary>
    public abstract void Stop();

    protected abstract void Run();
}

internal sealed class LoopTaskBox<TStateMachine> : LoopTaskBox
    where TStateMachine : IAsyncStateMachine
{
    // Each thread runs its own engine, and keeps its own.
    [ThreadStatic]
    private static Stack<LoopTaskBox<TStateMachine>>? _spare;

    // The compiler wraps every script in one catch of its own: a second handler is the script's cleanup.
    private static readonly bool CleansUp =
        typeof(TStateMachine)
            .GetMethod(
                nameof(IAsyncStateMachine.MoveNext),
                BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic
            )!
            .GetMethodBody()!
            .ExceptionHandlingClauses.Count > 1;

    public TStateMachine StateMachine = default!;

    public static LoopTaskBox<TStateMachine> Rent()
    {
        var box = (_spare ??= new()).TryPop(out var spare) ? spare : new LoopTaskBox<TStateMachine>();
        box.HasEnded = false;
        return box;
    }

    public override void KeepSpare() => LetGo();

    public override void Stop()
    {
        if (CleansUp)
        {
            Run();
        }
        else
        {
            LetGo();
        }
    }

    protected override void Run()
    {
        StateMachine.MoveNext();
        if (HasEnded)
        {
            LetGo();
        }
    }

    private void LetGo()
    {
        StateMachine = default!;
        (_spare ??= new()).Push(this);
    }
}
