namespace Tests.Platform.Injection;

public sealed class PoolTests
{
    [Fact]
    public void TheFirstItemTakenFromAPoolFilledAheadBuildsNothing()
    {
        // Items of a kind that no other pool holds, so that this is the first time one is taken.
        var pool = new Pool<Crate>(static () => new Crate());
        pool.Fill(2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        var crate = pool.Spawn();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.DoesNotContain(crate, pool.InactiveItems);
        Assert.Single(pool.InactiveItems);
    }

    private sealed class Crate;
}
