/*
 * Checks that an explosion allocates no memory on the calling thread, even when it is the first to
 * meet many colliders.
 */
using Game.Combat.Explosions;
using Tests.Platform.Physics;

namespace Tests.Game.Combat.Explosions;

public sealed class ExplosionServiceTests : PhysicsTest
{
    [Fact]
    public void TheFirstBlastAmongACrowdOfThingsBuildsNothing()
    {
        for (var i = 0; i < 300; i++)
        {
            Scenery(new Vector3(100 + i % 20, 0.5f, i / 20), Vector3.One * 0.5f);
        }

        Frames();
        var blasts = new ExplosionService(new ExplosionConfig(Radius: 12, Damage: 20), null!);
        // Runs the code once, but 100 away from the boxes with a radius of 12, so the measured
        // blast is the first to find any.
        blasts.Explode(Vector3.Zero, withFX: false, strength: 1, source: null);

        var before = GC.GetAllocatedBytesForCurrentThread();
        blasts.Explode(new Vector3(110, 0, 7), withFX: false, strength: 1, source: null);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
