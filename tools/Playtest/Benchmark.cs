/*
 * Plays a fixed scene and prints its costs as name and value lines. Run times the loading, has
 * StageFiveStars build up a large fight, then measures a set number of simulated frames. If a
 * photographer is given, MeasureDrawing goes on with the same fight and measures pictures. The
 * order matters: each stage uses the state the last one left, and the peak memory printed at the
 * end covers them all.
 */
using System.Diagnostics;
using Content.City;
using Content.Missions;
using Desktop.Rendering.Gpu;
using Game.Combat.Hits;

namespace Playtest;

/// <summary>Measures loading, simulating and drawing the game's busiest scene.</summary>
internal static class Benchmark
{
    private const int Stars = 5;
    /// <summary>
    /// The longest the bot may take to reach the last wave before the staging counts as failed.
    /// </summary>
    private const float PursuitSeconds = 900f;
    private const float WarmUpSeconds = 25f;
    private const float ScaledWarmUpSeconds = 5f;
    private const int MeasuredFrames = 1800;
    private const int WarmUpPictures = 30;
    private const int MeasuredPictures = 240;

    /// <summary>Measures the scene with <paramref name="scale"/> times as many fighters.</summary>
    public static void Run(int seed, Photographer? photographer, int scale = 1)
    {
        using var bot = new Bot(seed);
        bot.SkipTutorial(MissionsContent.FirstMeetingId);
        // The clock starts after the tutorial is skipped, so the load time covers Start alone.
        var started = Stopwatch.GetTimestamp();
        bot.Start();
        var load = Stopwatch.GetElapsedTime(started);
        StageFiveStars(bot, scale);

        var milliseconds = new double[MeasuredFrames];
        var allocated = 0L;
        for (var frame = 0; frame < MeasuredFrames; frame++)
        {
            Swipe(bot);
            // Subtracting the counter before the frame and adding it after leaves the sum of the
            // differences. The bot's choice of target above falls outside both the bytes and the
            // time.
            allocated -= GC.GetAllocatedBytesForCurrentThread();
            started = Stopwatch.GetTimestamp();
            bot.Frames();
            milliseconds[frame] = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            allocated += GC.GetAllocatedBytesForCurrentThread();
        }

        Array.Sort(milliseconds);
        Print("sim_ms_mean", milliseconds.Average());
        // Index 1782 of the 1800 sorted times, so 17 frames are at least as slow as the one
        // printed.
        Print("sim_ms_p99", milliseconds[MeasuredFrames * 99 / 100]);
        Print("alloc_bytes_per_frame", (double)allocated / MeasuredFrames);
        Print("load_s", load.TotalSeconds);
        if (photographer is not null)
        {
            MeasureDrawing(bot, photographer);
        }

        Print("peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 / 1e6);
    }

    /// <summary>
    /// The hero, who cannot be hurt, fights his way up to five stars at a junction full of traffic. The last stage's
    /// policemen cannot be hurt either, so that the fight never thins.
    /// </summary>
    private static void StageFiveStars(Bot bot, int scale)
    {
        var corner = CityPlaces.Crossroads;
        bot.PlaceHero(corner, facing: corner + Vector3.Left);
        Protect(bot.Hero);
        // Fights whoever comes next, or the nearest pedestrian when there is no opponent. The
        // frame test comes first, so the events are counted only on one frame in sixty.
        bot.Until(
            "the pursuit has reached five stars",
            () => GameTime.Frame % 60 == 0 && bot.Events().Count(sent => sent.Name == "justice_wave_start") >= Stars,
            PursuitSeconds,
            () => bot.Engage(bot.NextOpponent() ?? bot.NearestGrabbable(entity => entity.Kind == EntityType.Pedestrian))
        );

        bot.During(
            WarmUpSeconds,
            () =>
            {
                // Repeated every frame because new enemies keep joining; setting the value again
                // on the others changes nothing.
                bot.Enemies().ToList().ForEach(Protect);
                Swipe(bot);
            }
        );
        if (scale > 1)
        {
            // The kinds are listed before anyone is added, so newcomers are not copied in turn.
            // With 10 enemies and a scale of 3, two more sets of 10 make 30.
            var fighters = bot.Enemies().Select(enemy => enemy.Kind).ToList();
            bot.Surround(Enumerable.Repeat(fighters, scale - 1).SelectMany(kinds => kinds), radius: 12f)
                .ForEach(Protect);
            bot.During(ScaledWarmUpSeconds, () => bot.Enemies().ToList().ForEach(Protect));
        }

        Print("enemies", bot.Enemies().Count());
    }

    private static void Protect(IEntity fighter) => fighter.GetComponent<IDamageable>().OverridenDamageValue = 0f;

    private static void Swipe(Bot bot) => bot.Engage(bot.NextOpponent());

    private static void MeasureDrawing(Bot bot, Photographer photographer)
    {
        // These pictures are not measured, so that the cost of drawing for the first time stays
        // out of the figures.
        for (var picture = 0; picture < WarmUpPictures; picture++)
        {
            photographer.Show(bot.Engine);
        }

        var milliseconds = new double[MeasuredPictures];
        var allocated = 0L;
        // Draw calls, triangles and processor time are running totals, so their values are noted
        // here and subtracted at the end.
        var drawn = OpenGl.Drawn;
        var working = Process.GetCurrentProcess().TotalProcessorTime;
        for (var picture = 0; picture < MeasuredPictures; picture++)
        {
            Swipe(bot);
            bot.Frames();
            allocated -= GC.GetAllocatedBytesForCurrentThread();
            var started = Stopwatch.GetTimestamp();
            // Only this call is timed and counted for allocations; the simulated frame before it
            // enters the processor time alone.
            photographer.Show(bot.Engine);
            milliseconds[picture] = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            allocated += GC.GetAllocatedBytesForCurrentThread();
        }

        // The rasteriser's threads and ours, with the frame before each picture: on a shared machine it varies less than the clock.
        var cpu = Process.GetCurrentProcess().TotalProcessorTime - working;
        Array.Sort(milliseconds);
        Print("draw_ms_median", milliseconds[MeasuredPictures / 2]);
        Print("draw_cpu_ms_per_picture", cpu.TotalMilliseconds / MeasuredPictures);
        Print("draw_calls", (double)(OpenGl.Drawn.Calls - drawn.Calls) / MeasuredPictures);
        Print("triangles", (double)(OpenGl.Drawn.Triangles - drawn.Triangles) / MeasuredPictures);
        Print("draw_alloc_bytes_per_frame", (double)allocated / MeasuredPictures);
    }

    /// <summary>
    /// The invariant culture keeps a point as the decimal sign on any machine, and at most three
    /// decimals are printed: 1.5 stays 1.5, and 0.0001 becomes 0.
    /// </summary>
    private static void Print(string name, double value) =>
        Console.WriteLine(FormattableString.Invariant($"{name}: {value:0.###}"));
}
