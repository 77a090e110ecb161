using Content.Sounds;
using Game.Foundation.Sounds;
using Platform.Audio;
using Platform.Visuals;

namespace Tests.Content.Sounds;

public sealed class SoundTests : EngineTest
{
    [Fact]
    public void EveryClipIsAudibleUnclippedAndJoinsItsOwnStartWithoutAClick() =>
        Assert.All(
            SoundBank.All,
            clip =>
            {
                var samples = clip.Samples;
                Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.95f);
                var steepestNearby = MathF.Max(Steepest(samples[^400..]), Steepest(samples[1..200]));
                Assert.InRange(MathF.Abs(samples[^1] - samples[0]), 0f, steepestNearby + 0.01f);
            }
        );

    [Fact]
    public void AClipLoopsOnceAtMostAndIsHeardFromTheSideOfItsTarget()
    {
        Engine.Scene.Add(SoundBank.Manager());
        Spawn().Add(new Camera());
        var (engine, music) = (SoundBank.Clips.Engine, SoundBank.Clips.AmbientMusic);
        Frames();
        Engine.Scene.Live<AudioSource>().ToList().Single(source => source.Clip == music).Stop();
        var car = Spawn();
        AudioManager.PlayLoop(car, engine);
        AudioManager.PlayLoop(Vector3.Left * 20f, engine);
        car.Position = Vector3.Right * 20f;
        Seconds(2f * engine.Length);

        Assert.NotEmpty(engine.Samples);
        var mixer = new Mixer();
        var heard = Hear(mixer);
        Assert.True(heard.Y > 2f * heard.X && heard.X > 0f);

        AudioManager.StopLoop(engine);
        Frames();
        Hear(mixer);
        Assert.Equal(Vector2.Zero, Hear(mixer));
    }

    private static float Steepest(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max();

    private Vector2 Hear(Mixer mixer)
    {
        var samples = new Vector2[4096];
        mixer.Listen(Engine);
        mixer.Mix(samples);
        return samples.Aggregate(Vector2.Zero, (sum, sample) => sum + Vector2.Abs(sample));
    }
}
