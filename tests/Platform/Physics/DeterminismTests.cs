/*
 * Plays the same tumble in separate processes and compares the text they print, which must match
 * for equal seeds and differ for another.
 */
using System.Diagnostics;

namespace Tests.Platform.Physics;

public sealed class DeterminismTests
{
    [Fact]
    public void TheSameSeedGivesTheSameWorldInAnotherProcess()
    {
        var world = Tumble(seed: 1);

        Assert.Equal(world, Tumble(seed: 1));
        Assert.NotEqual(world, Tumble(seed: 2));
    }

    private static string Tumble(int seed)
    {
        string[] arguments = [typeof(Bot).Assembly.Location, "play", "tumble", "--seed", $"{seed}"];
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        // Reading to the end comes before waiting, or a full pipe could block the child for ever.
        var world = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
        return world;
    }
}
