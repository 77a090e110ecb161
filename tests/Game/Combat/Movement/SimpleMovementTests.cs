/*
 * Flies a transform round a square of four legs and measures the memory that starting a leg takes.
 * Each stop starts the next leg from within OnStopped, so one MoveTo sets off the whole flight.
 */
using Game.Combat.Movement;

namespace Tests.Game.Combat.Movement;

public sealed class SimpleMovementTests : EngineTest
{
    [Fact]
    public void AFlightFromLegToLegBuildsNothingOnceItsTweensHaveRunOnce()
    {
        var flyer = Spawn();
        var flight = new SimpleMovement(
            flyer,
            new MovementConfig
            {
                WalkSpeed = 10f,
                RunSpeed = 20f,
                SprintSpeed = 30f,
            }
        );
        Vector3[] legs = [new(10f, 5f, 0f), new(10f, 5f, 10f), new(0f, 5f, 10f), new(0f, 5f, 0f)];
        var (leg, allocated) = (0, 0L);
        flight.OnStopped += () =>
        {
            // The first two legs go unmeasured, as they may build what later ones reuse. Legs 2
            // and 3 are measured, and the fourth stop starts nothing, which leaves the counter at
            // 4.
            if (++leg < 2)
            {
                flight.MoveTo(legs[leg], MovementSpeedType.Walk);
            }
            else if (leg < legs.Length)
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                flight.MoveTo(legs[leg], MovementSpeedType.Walk);
                allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            }
        };

        flight.MoveTo(legs[0], MovementSpeedType.Walk);
        Seconds(5f);

        Assert.Equal(4, leg);
        Assert.Equal(legs[^1], flyer.Position);
        Assert.Equal(0L, allocated);
    }
}
