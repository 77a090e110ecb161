using System.Runtime.CompilerServices;

namespace Platform.Loop;

/// <summary>
/// A pause that the frame loop ends, without allocating: a task awaits it, a routine yields it. It lasts until the
/// loop next comes by at the least. A cancelled wait throws in its task, which <see cref="Tasks.Forget"/> takes quietly.
/// </summary>
public readonly struct Wait : INotifyCompletion
{
    // Sums of sixtieths fall a hair short of the whole seconds that they stand for.
    private const double Tolerance = 1e-4;

    private double UntilTime { get; init; }
    private long UntilFrame { get; init; }
    private Func<bool>? Condition { get; init; }
    private IPending? Pending { get; init; }
    private CancellationToken Token { get; init; }
    private IRuns? Owner { get; init; }
    private int Run { get; init; }

    /// <summary>
    /// Only a wait for something that is over already, or one that is cancelled, does not pause. One whose owner has
    /// stopped its routines pauses, and the loop ends its script.
    /// </summary>
    public bool IsCompleted => !IsStopped && (Token.IsCancellationRequested || Pending is { IsDone: true });

    /// <summary>Whether the routines that it was one of have been stopped.</summary>
    internal bool IsStopped => Owner is { } owner && !owner.IsRunning(Run);

    internal WaitPhase Phase { get; private init; }

    public static Wait NextFrame(CancellationToken token = default) => Frames(1, token);

    public static Wait Frames(int count, CancellationToken token = default) =>
        new() { UntilFrame = GameTime.Frame + count, Token = token };

    /// <summary>Seconds of game time.</summary>
    public static Wait Seconds(float seconds, CancellationToken token = default) =>
        new() { UntilTime = Engine.Current.Time.Elapsed + seconds - Tolerance, Token = token };

    public static Wait Until(Func<bool> condition, CancellationToken token = default) =>
        new() { Condition = condition, Token = token };

    /// <summary>Until a tween, a scene load or the like is over.</summary>
    public static Wait For(IPending pending, CancellationToken token = default) =>
        new() { Pending = pending, Token = token };

    public static Wait PhysicsStep(CancellationToken token = default) =>
        new() { Phase = WaitPhase.PhysicsStep, Token = token };

    public static Wait EndOfFrame(CancellationToken token = default) =>
        new() { Phase = WaitPhase.EndOfFrame, Token = token };

    public QuietWait Quietly() => new(this, Token);

    /// <summary>
    /// The same wait, in a <see cref="LoopTask"/> of the owner's live run, such as one of a component's routines: once
    /// that run is over the script goes no further, as a stopped routine does, but for its <c>finally</c> and <c>catch</c>
    /// blocks, and its state is kept for the next call.
    /// </summary>
    public Wait Within(IRuns owner) => this with { Owner = owner, Run = owner.Run };

    public Wait GetAwaiter() => this;

    public void OnCompleted(Action continuation) => Engine.Current.Waits.Add(this, continuation);

    public void GetResult()
    {
        Token.ThrowIfCancellationRequested();
        if (IsStopped)
        {
            throw new OperationCanceledException();
        }
    }

    internal bool IsOver(FrameTime time) =>
        IsStopped
        || Token.IsCancellationRequested
        || (
            time.Frame >= UntilFrame
            && time.Elapsed >= UntilTime
            && Pending is not { IsDone: false }
            && Condition?.Invoke() != false
        );
}

/// <summary>Something that takes time and can be waited for.</summary>
public interface IPending
{
    bool IsDone { get; }
}

internal enum WaitPhase
{
    Update,
    PhysicsStep,
    EndOfFrame,
}
