using System.Diagnostics;

namespace Playtest;

/// <summary>Measures loading, simulating and drawing the game's busiest scene.</summary>
internal static class Benchmark
{
    private const int WarmUpFrames = 600;
    private const int MeasuredFrames = 1800;
    private const int WarmUpPictures = 30;
    private const int MeasuredPictures = 240;

    public static void Run(int seed, Photographer? photographer)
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
        if (photographer is not null)
        {
            MeasureDrawing(bot, photographer);
        }

        Print("peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 / 1e6);
    }

    private static void MeasureDrawing(Bot bot, Photographer photographer)
    {
        for (var picture = 0; picture < WarmUpPictures; picture++)
        {
            photographer.Show(bot.Engine);
        }

        var milliseconds = new double[MeasuredPictures];
        var allocated = 0L;
        for (var picture = 0; picture < MeasuredPictures; picture++)
        {
            bot.Frames();
            allocated -= GC.GetAllocatedBytesForCurrentThread();
            var started = Stopwatch.GetTimestamp();
            photographer.Show(bot.Engine);
            milliseconds[picture] = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            allocated += GC.GetAllocatedBytesForCurrentThread();
        }

        Array.Sort(milliseconds);
        Print("draw_ms_median", milliseconds[MeasuredPictures / 2]);
        Print("draw_alloc_bytes_per_frame", (double)allocated / MeasuredPictures);
    }

    private static void Print(string name, double value) =>
        Console.WriteLine(FormattableString.Invariant($"{name}: {value:0.###}"));
}
