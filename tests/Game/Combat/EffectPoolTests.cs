/*
 * Spawns effects from the project's pools, lets time pass and checks that they return once, in
 * their first state, and that the pools keep to their limits. The constructor builds the scope of
 * pools that the tests resolve their factories from. A test compares the count of inactive items
 * before a spawn with the count after the return, so the count must be read first.
 */
using Content.Effects;
using Game.Combat.Effects;
using Platform.Tweening;

namespace Tests.Game.Combat;

public sealed class EffectPoolTests : EngineTest
{
    private readonly Scope _pools;

    public EffectPoolTests() => _pools = Scope.CreateProject(EffectTemplates.Installer());

    [Fact]
    public void AnEffectReturnsOnceHoweverOftenItIsStopped()
    {
        var explosions = _pools.Resolve<ExplosionVFXFactory>();
        var filled = explosions.InactiveItems.Count;
        var explosion = explosions.Spawn();

        Seconds(1.3f);
        Assert.True(explosion.IsLive, "its smoke is still rising");
        Seconds(1f);
        Assert.False(explosion.IsLive);

        // The effect has already gone back by itself; if this put it back again, the inactive
        // count would be one above its start.
        explosion.Stop();
        Assert.Equal(filled, explosions.InactiveItems.Count);
    }

    [Fact]
    public void ABorrowedEffectComesBackAsItWasLent()
    {
        var cocoon = _pools.Resolve<WebCocoonVFXFactory>().Spawn();
        cocoon.Transform.SetParent(Spawn());
        cocoon.Transform.LocalScale *= 2f;
        cocoon.Duration = 2f;
        cocoon.DespawnAfterEmit();

        // 1.9 s and then 2.1 s lie on either side of the borrowed duration of 2 s.
        Seconds(1.9f);
        Assert.True(cocoon.IsLive);
        Seconds(0.2f);

        Assert.Equal((false, 1f, Vector3.One), (cocoon.IsLive, cocoon.Duration, cocoon.Transform.LocalScale));
        Assert.Null(cocoon.Transform.Parent);
    }

    [Fact]
    public void APooledBulletTrailsFirstShotBuildsNothingAndItComesBackWhereItLanded()
    {
        // Something else's flight, so that the tween of one is ready to be used again.
        Spawn().TweenPosition(Vector3.One, 0.1f);
        Seconds(0.5f);
        var trails = _pools.Resolve<BulletTrailVFXFactory>();
        var filled = trails.InactiveItems.Count;
        var trail = trails.Spawn();

        // Only Play is measured, as the spawn and the flight may allocate.
        var before = GC.GetAllocatedBytesForCurrentThread();
        trail.Play(Vector3.Zero, new Vector3(0f, 1f, 10f), color: null, trails);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Seconds(1f);

        Assert.Equal(0, allocated);
        Assert.Equal(new Vector3(0f, 1f, 10f), trail.Transform.Position);
        Assert.Equal(filled, trails.InactiveItems.Count);
    }

    [Fact]
    public void OnlyTheNineteenNewestCracksStay()
    {
        var cracks = _pools.Resolve<CrackVFXFactory>();
        foreach (var firstPlace in (int[])[0, 100])
        {
            // Of 25 cracks the first six give way, leaving places 6 to 24. A reused crack is
            // returned twice, so the set keeps it from being counted double.
            var laid = Enumerable.Range(firstPlace, 25).Select(x => cracks.SpawnAt(Vector3.Right * x)).ToHashSet();

            Assert.Equal(
                Enumerable.Range(firstPlace + 6, 19),
                laid.Where(crack => crack.IsLive).Select(crack => (int)crack.Transform.Position.X).Order()
            );
            Seconds(8f);
        }
    }

    [Fact]
    public void ThreeWrecksStayInSightAndTheFourthTakesTheFirstOnesPlace()
    {
        var pool = _pools.Resolve<BrokenCarPool>();
        BrokenCar[] wrecks =
        [
            .. Enumerable.Range(0, 3).Select(x => pool.Spawn(Vector3.Right * x, Quaternion.Identity)),
        ];

        Assert.All(wrecks, wreck => Assert.True(wreck.IsLive));
        Assert.Same(wrecks[0], pool.Spawn(Vector3.One, Quaternion.Identity));
    }
}
