using Content.Effects;
using Game.Combat.Effects;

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

        Seconds(1.9f);
        Assert.True(cocoon.IsLive);
        Seconds(0.2f);

        Assert.Equal((false, 1f, Vector3.One), (cocoon.IsLive, cocoon.Duration, cocoon.Transform.LocalScale));
        Assert.Null(cocoon.Transform.Parent);
    }

    [Fact]
    public void OnlyTheNineteenNewestCracksStay()
    {
        var cracks = _pools.Resolve<CrackVFXFactory>();
        foreach (var firstPlace in (int[])[0, 100])
        {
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
