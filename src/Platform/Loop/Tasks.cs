namespace Platform.Loop;

/// <summary>Tasks that nobody awaits.</summary>
public static class Tasks
{
    /// <summary>Lets a task run on: its cancellation is quiet, and its failure is logged.</summary>
    public static async void Forget(this Task task)
    {
        await task.ConfigureAwait(
            ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.SuppressThrowing
        );
        if (task.Exception is { } failure)
        {
            Log.Error("A task failed", failure.InnerException);
        }
    }

    /// <summary>Says where it is started that nobody awaits it: a <see cref="LoopTask"/> takes its own failure.</summary>
    public static void Forget(this LoopTask task) { }
}
