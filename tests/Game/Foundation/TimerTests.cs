/*
 * Checks the timers by stepping simulated time with Seconds and comparing what their callbacks
 * wrote into the shared list _heard. The timers are started without being awaited, so their
 * callbacks run while time is stepped.
 */
using Game.Foundation.Timers;
using Timer = Game.Foundation.Timers.Timer;

namespace Tests.Game.Foundation;

public sealed class TimerTests : EngineTest
{
    private readonly List<string> _heard = [];

    [Fact]
    public void ATimerCountsGameTimeAndACancelledOneIsSilent()
    {
        var timer = new Timer();
        timer.StartAsync(1, () => _heard.Add("cancelled")).Forget();
        timer.Cancel();
        timer.StartAsync(3, () => _heard.Add($"{GameTime.UnscaledNow:0}")).Forget();

        // Ten seconds pass on the unscaled clock while the timer stands still; its 3 seconds then
        // run out at 13.
        GameTime.Scale = 0f;
        Seconds(10f);
        GameTime.Scale = 1f;
        Seconds(5f);

        Assert.Equal(["13"], _heard);
    }

    [Fact]
    public void ARestartedCountdownDropsTheOldOne()
    {
        var timer = new TickableTimer();
        timer.StartAsync(2, () => _heard.Add("old"), () => _heard.Add("old done")).Forget();
        // One tick has been heard by 1.5 s, and the old countdown would finish at 2 s.
        Seconds(1.5f);

        timer.StartAsync(3, () => _heard.Add($"{timer.RemainSec}"), () => _heard.Add("done")).Forget();
        Seconds(3f);

        Assert.Equal(["old", "2", "1", "0", "done"], _heard);
        Assert.True(timer is { IsComplete: true, IsActive: false });
    }

    [Fact]
    public void TheDistanceCheckerReportsEachCrossingOnce()
    {
        var target = Spawn(new Vector3(10f, 0f, 0f));
        var checker = new DistanceChecker();

        checker
            .StartAsync(() => target.Position, Vector3.Zero, 10f, () => _heard.Add("left"), () => _heard.Add("back"))
            .Forget();
        // The first check runs inside StartAsync, before time moves, and a distance equal to the
        // limit of 10 counts as left.
        Assert.Equal(["left"], _heard);
        Seconds(2f);
        target.Position = Vector3.Zero;
        Seconds(2f);
        checker.Cancel();
        target.Position = new Vector3(99f);
        Seconds(2f);

        Assert.Equal(["left", "back"], _heard);
    }
}
