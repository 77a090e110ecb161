/*
 * Plays particle effects and trails on a bare engine and checks how many particles live, when the
 * end is reported, where they are drawn and what they allocate. Tests add a system to a spawned
 * object, let time run with Frames or Seconds, and then read the particle count or the vertices
 * that Drawn gathers. Nearly all the expected numbers follow from the one-second lifetime in Dots,
 * which the tests copy and vary.
 */
using Platform.Particles;
using Platform.Visuals;

namespace Tests.Platform.Particles;

public sealed class ParticleTests : EngineTest
{
    private static readonly ParticleLayer Dots = new(ParticleShapes.Disc, ParticleFacing.Camera, Color.White)
    {
        Lifetime = 1f,
    };

    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(4f, 0.25f)]
    public void ABurstReportsItsEndOnceItsLastParticleHasDied(float speed, float seconds)
    {
        var system = Spawn().Add(new ParticleSystem(new(0.1f, Dots with { Burst = 7 })) { SimulationSpeed = speed });
        var stops = 0;
        system.OnStopped += () => stops++;

        // At four times the speed a life of one second is over in 0.25 s; just before that, all
        // seven still live and no end has been reported.
        Seconds(seconds - 0.05f);
        Assert.Equal((7, 0), (system.ParticleCount, stops));

        Seconds(1f);
        Assert.Equal((0, 1), (system.ParticleCount, stops));
    }

    [Fact]
    public void EffectsMadeAndPlayedLeaveTheGamesChanceAsItWas()
    {
        using var plain = new Engine(seed: 1, Clock);
        var expected = Chance.Value;

        // Chance draws from the current engine, so the expected value is read while the plain one
        // is current and this test's engine is put back before any effect is made.
        Engine.MakeCurrent();
        for (var i = 0; i < 3; i++)
        {
            Spawn().Add(new ParticleSystem(new(0.1f, Dots with { Burst = 5 })));
        }

        Frames();
        Assert.Equal(expected, Chance.Value);
    }

    [Fact]
    public void AnEffectKeptHiddenSinceLoadingBuildsNothingWhenFirstShown()
    {
        // One shown and shown again first, so that only the hidden one is new; that one is made on an object that starts
        // hidden.
        var shown = Spawn().Add(new ParticleSystem(new(0.1f, Dots with { Burst = 5 })));
        var holder = Spawn();
        holder.SetActive(false);
        var hidden = holder.AddChild("Dust").Add(new ParticleSystem(new(0.1f, Dots with { Burst = 5 })));
        Frames();
        shown.Transform.SetActive(false);
        shown.Transform.SetActive(true);
        Frames();

        // The counter is read after the shown effect has been hidden and shown again, so whatever
        // that path builds once is not counted.
        var before = GC.GetAllocatedBytesForCurrentThread();
        holder.SetActive(true);
        Frames();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal((5, 5), (shown.ParticleCount, hidden.ParticleCount));
    }

    [Fact]
    public void ALoopKeepsItsRateUntilStoppedAndThenDiesOut()
    {
        var system = Spawn().Add(new ParticleSystem(new(0.3f, Dots with { Rate = 20f }) { Loops = true }));

        Seconds(5f);
        // Twenty births a second, each living one second, hold the count near 20; half a second
        // after the stop about ten are left, and after 1.1 s none.
        Assert.InRange(system.ParticleCount, 19, 21);

        system.Stop();
        Seconds(0.5f);
        Assert.InRange(system.ParticleCount, 9, 11);
        Seconds(0.6f);
        Assert.False(system.IsPlaying);
    }

    [Theory]
    [InlineData(false, 3f)]
    [InlineData(true, -3f)]
    public void ParticlesAreBornWhereTheObjectWasPutAndFollowItOnlyWhenAttached(bool isAttached, float drawnAtX)
    {
        var emitter = Spawn();
        emitter.Add(new ParticleSystem(new(0.1f, Dots with { Burst = 1, IsAttached = isAttached })));
        emitter.Position = new Vector3(3f, 0f, 20f);
        Frames();

        // No frame runs after this move, so a detached particle is still drawn at 3, where it was
        // born, while an attached one is drawn at -3 with its object.
        emitter.Position = new Vector3(-3f, 0f, 20f);

        Assert.InRange(Drawn().Average(corner => corner.Position.X), drawnAtX - 0.1f, drawnAtX + 0.1f);
    }

    [Fact]
    public void ATrailCoversItsTimeAndFadesOnceItStopsEmitting()
    {
        var trail = Spawn(new Vector3(0f, 0f, 20f)).Add(new TrailRenderer { Time = 0.2f });
        for (var frame = 0; frame < 100; frame++)
        {
            trail.Transform.Position += Vector3.Right * 0.1f;
            Frames();
        }
        // The head is at 10 after a hundred steps of 0.1 m; at sixty frames a second, 0.2 s is
        // twelve steps, which puts the tail near 8.8.
        Assert.InRange(Drawn().Min(corner => corner.Position.X), 8.7f, 9f);

        trail.IsEmitting = false;
        Seconds(0.25f);
        Assert.Empty(Drawn());
    }

    /// <summary>
    /// Gathers the see-through vertices as they stand at this moment, without running a frame; each
    /// call adds another camera to the scene.
    /// </summary>
    private EffectVertex[] Drawn()
    {
        var geometry = new EffectGeometry();
        geometry.Gather(Engine, Spawn().Add(new Camera()));
        return geometry.SeeThrough.ToArray();
    }
}
