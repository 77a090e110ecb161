using System.Diagnostics;

namespace Playtest;

/// <summary>Measures loading, simulating and drawing the game's busiest scene.</summary>
internal static class Benchmark
{
    private const int WarmUpFrames = 600;
    private const int MeasuredFrames = 1800;

    public static void Run(int seed)
    {
        using var bot = new Bot(seed);
        var started = Stopwatch.GetTimestamp();
        bot.Start();
        var load = Stopwatch.GetElapsedTime(started);
        bot.Frames(WarmUpFrames);

        var milliseconds = new double[MeasuredFrames];
        var allocated = 0L;
        for (var frame = 0; frame < MeasuredFrames; frame++)
        {
            allocated -= GC.GetAllocatedBytesForCurrentThread();
            started = Stopwatch.GetTimestamp();
            bot.Frames();
            milliseconds[frame] = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            allocated += GC.GetAllocatedBytesForCurrentThread();
        }

        Array.Sort(milliseconds);
        Print("sim_ms_mean", milliseconds.Average());
        Print("sim_ms_p99", milliseconds[MeasuredFrames * 99 / 100]);
        Print("alloc_bytes_per_frame", (double)allocated / MeasuredFrames);
        Print("load_s", load.TotalSeconds);
        Print("peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 / 1e6);
    }

    private static void Print(string name, double value) =>
        Console.WriteLine(FormattableString.Invariant($"{name}: {value:0.###}"));
}
