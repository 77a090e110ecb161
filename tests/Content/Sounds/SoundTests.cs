/*
 * Checks the samples of the bank's clips directly, and counts playing sources in a scene to test
 * how AudioManager keeps loops apart by owner.
 */
using Content.Sounds;
using Game.Foundation.Sounds;
using Platform.Audio;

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
                // The step from the last sample back to the first may be barely larger than the
                // steepest step near either end; a bigger one would click.
                var steepestNearby = MathF.Max(Steepest(samples[^400..]), Steepest(samples[1..200]));
                Assert.InRange(MathF.Abs(samples[^1] - samples[0]), 0f, steepestNearby + 0.01f);
            }
        );

    [Fact]
    public void ALoopPlaysOncePerOwnerAndStopsWithoutSilencingAnotherOwnersLoop()
    {
        Engine.Scene.Add(SoundBank.Manager());
        var (engine, car, van) = (SoundBank.Clips.Engine, Spawn(), new object());
        AudioManager.PlayLoop(car, engine, owner: car);
        AudioManager.PlayLoop(Vector3.Left * 20f, engine, owner: car);
        AudioManager.PlayLoop(Vector3.Left * 20f, engine, owner: van);
        AudioManager.PlayLoop(Vector3.Right * 20f, engine);
        AudioManager.PlayLoop(Vector3.Right * 20f, engine);
        Frames();
        // One each for the car, the van and no owner, since repeated requests add nothing.
        Assert.Equal(3, Loops(engine));

        AudioManager.StopLoop(engine, owner: car);
        AudioManager.StopLoop(engine);
        Frames();
        // Stopped loops go on playing while they fade; once LoopFadeSeconds have passed, only the
        // van's is left.
        Assert.Equal(3, Loops(engine));
        Seconds(AudioManager.LoopFadeSeconds + 0.1f);
        Assert.Equal(1, Loops(engine));
    }

    private static float Steepest(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max();

    private int Loops(AudioClip clip) =>
        Engine.Scene.Live<AudioSource>().ToList().Count(source => source.Clip == clip && source.IsPlaying);
}
