/*
 * Measures the memory taken by 24 dust clouds raised in one frame, after a first cloud has come
 * and gone.
 */
using Game.Combat.Effects;

namespace Tests.Game.Combat.Effects;

public sealed class StepDustTests
{
    // Four times a five-star fight's heavy fighters, each with a foot down.
    private const int CrowdsSteps = 24;

    [Fact]
    public void ACrowdOfHeavyFightersSteppingAtOnceRaisesItsDustWithoutBuildingAny()
    {
        using var bot = new Bot().Start();
        var dust = bot.Game.Scope.Resolve<StepVFXFactory>();
        dust.SpawnAt(Vector3.Zero);
        bot.Seconds(3f);

        // Made before the measuring starts, so that the array itself is not counted.
        var clouds = new object[CrowdsSteps];
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var step = 0; step < CrowdsSteps; step++)
        {
            clouds[step] = dust.SpawnAt(new Vector3(step, 0f, 0f));
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Fewer distinct clouds would mean that a step had taken one still in use.
        Assert.Equal(CrowdsSteps, clouds.Distinct().Count());
    }
}
