using System.Runtime.CompilerServices;

namespace Platform.Loop;

/// <summary>A <see cref="Wait"/> that does not throw when it is cancelled: awaiting it tells whether it ran to its end.</summary>
public readonly struct QuietWait(Wait wait, CancellationToken token) : INotifyCompletion
{
    public bool IsCompleted => wait.IsCompleted;

    public QuietWait GetAwaiter() => this;

    public void OnCompleted(Action continuation) => wait.OnCompleted(continuation);

    public bool GetResult() => !token.IsCancellationRequested;
}
