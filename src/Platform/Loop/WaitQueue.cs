using System.Runtime.InteropServices;

namespace Platform.Loop;

/// <summary>The paused tasks and routines, resumed in the order in which they began to wait.</summary>
internal sealed class WaitQueue
{
    // As many as wait at once in a street fight with four times its fighters, each of whom waits to get up after a fall.
    private const int SleepersAtOnce = 256;

    private readonly List<Sleeper>[] _phases = [new(SleepersAtOnce), new(SleepersAtOnce), new(SleepersAtOnce)];

    public void Add(Wait wait, Action continuation) =>
        _phases[(int)wait.Phase].Add(new Sleeper(wait, continuation, null, 0));

    /// <summary>Runs a routine of a component for as long as that goes on with this run of its routines.</summary>
    public void Run(IEnumerator<Wait> routine, Component owner, int run)
    {
        if (owner.RunsRoutines(run) && routine.MoveNext())
        {
            _phases[(int)routine.Current.Phase].Add(new Sleeper(routine.Current, routine, owner, run));
        }
        else
        {
            routine.Dispose();
        }
    }

    public void Resume(WaitPhase phase)
    {
        var sleepers = _phases[(int)phase];
        var time = Engine.Current.Time;
        var (due, kept) = (sleepers.Count, 0);
        for (var i = 0; i < due; i++)
        {
            if (!TryWake(sleepers[i], time))
            {
                CollectionsMarshal.AsSpan(sleepers)[kept++] = sleepers[i];
            }
        }

        sleepers.RemoveRange(kept, due - kept);
    }

    private bool TryWake(in Sleeper sleeper, FrameTime time)
    {
        try
        {
            if (sleeper.Owner?.RunsRoutines(sleeper.Run) != false && !sleeper.Wait.IsOver(time))
            {
                return false;
            }

            if (sleeper.Work is Action continuation)
            {
                if (sleeper.Wait.IsStopped && continuation.Target is LoopTaskBox script)
                {
                    script.Stop();
                }
                else
                {
                    continuation();
                }
            }
            else
            {
                Run((IEnumerator<Wait>)sleeper.Work, sleeper.Owner!, sleeper.Run);
            }
        }
        catch (Exception error)
        {
            Log.Error("A routine failed", error);
        }

        return true;
    }

    private readonly record struct Sleeper(Wait Wait, object Work, Component? Owner, int Run);
}
