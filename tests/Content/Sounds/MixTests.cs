/*
 * Plays sounds through AudioManager in a live scene, mixes them into sample arrays and asserts on
 * loudness, balance and timing. The constructor renders the clips and adds the sound manager and a
 * camera before any test plays a sound. Record moves time on: it runs frames, lets the mixer
 * listen and mixes a block for each, so the mixer's state carries over between recordings in one
 * test. Results are read from the samples, through Levels, Loudest and Energy, or from the mixer's
 * level for one clip.
 */
using Content.Sounds;
using Game.Foundation.Sounds;
using Platform.Audio;
using Platform.Visuals;

namespace Tests.Content.Sounds;

/// <summary>Scenes of the game's sounds, rendered through the mixer that feeds the speakers, and measured.</summary>
public sealed class MixTests : EngineTest
{
    private const int SamplesPerFrame = AudioClip.SampleRate / Engine.FramesPerSecond;

    private readonly Mixer _mixer = new();

    public MixTests()
    {
        // Waited for because a one-shot whose samples aren't ready is skipped, which would make
        // the results depend on timing.
        AudioClip.RenderAhead(SoundBank.All).Wait();
        Engine.Scene.Add(SoundBank.Manager());
        Spawn().Add(new Camera());
        Frames();
    }

    private static AudioClipDB Clips => SoundBank.Clips;

    [Fact]
    public void ThirtyBlastsAtOnceVaryAndStayUnderFullScaleYetSoundLouderThanOne()
    {
        StopMusic();
        AudioManager.OneShotPlaySFX3D(Vector3.UnitZ * 10f, Clips.Explosion[0]);
        var one = Record(3f);
        for (var blast = 0; blast < 30; blast++)
        {
            // Steps of 0.4 radians carry the thirty blasts almost twice round the listener, at
            // distances from 5 to 34.
            var (sine, cosine) = MathF.SinCos(blast * 0.4f);
            AudioManager.OneShotPlaySFX3D(new Vector3(sine, 0f, cosine) * (5f + blast), Clips.Explosion);
        }

        var blasts = Engine.Scene.Live<AudioSource>().ToList().Where(source => Clips.Explosion.Contains(source.Clip));
        Assert.Equal(3, blasts.DistinctBy(source => source.Clip).Count());
        Assert.All(blasts, source => Assert.InRange(source.Pitch, 0.97f, 1.03f));
        Assert.True(blasts.DistinctBy(source => source.Pitch).Count() > 20, "repeated blasts vary in pitch");

        var thirty = Record(3f);
        var ears = thirty.SelectMany(sample => new[] { sample.X, sample.Y }).Select(MathF.Abs).ToArray();
        Assert.InRange(ears.Max(), 0.2f, Mixer.Ceiling);
        // A mix flattened against the ceiling would still pass the peak check, so at most one
        // value in a thousand may exceed 0.9.
        Assert.InRange(ears.Count(ear => ear > 0.9f), 0, ears.Length / 1000);
        // A factor of 1.5 in amplitude is about 3.5 dB.
        Assert.True(Loudest(thirty) > 1.5f * Loudest(one), $"{Loudest(thirty)} against {Loudest(one)}");
    }

    [Fact]
    public void AsManySoundsAtOnceAsACrowdedFightPlaysBuildNothingTheFirstTime()
    {
        // The sources have been out once, as in any game, but never all playing at the same time.
        var sources = Enumerable.Range(0, 80).Select(_ => AudioManager.Get3DSource()).ToList();
        Frames();
        sources.ForEach(AudioManager.Release3DSource);
        // Made before counting starts, so the owners themselves don't count as allocations. Their
        // 21 rounds start 63 sounds, fewer than the 80 sources made ready.
        var owners = Enumerable.Range(0, 21).Select(_ => new object()).ToArray();

        var before = 0L;
        foreach (var (owner, index) in owners.Select((owner, index) => (owner, index)))
        {
            // The count starts with the second round, which leaves one-time costs of the first out
            // of it.
            before = index == 1 ? GC.GetAllocatedBytesForCurrentThread() : before;
            AudioManager.PlayLoop(Vector3.UnitX, Clips.Crowd, owner: owner);
            AudioManager.OneShotPlaySFX3D(Vector3.UnitZ, Clips.Explosion[0]);
            AudioManager.OneShotPlaySFX3D(Vector3.UnitY, Clips.OctopusStrikeHit);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(21, Engine.Scene.Live<AudioSource>().ToList().Count(source => source.Clip == Clips.Crowd));
    }

    [Fact]
    public void PastTheVoiceBudgetTheFarthestOneShotsAreLeftOut()
    {
        StopMusic();
        // Ten clips more than the budget, placed 2 m apart from 3 m outwards, so the last ten in
        // the array are the farthest.
        var oneShots = SoundBank.All.Where(clip => clip.Length < 3f).Take(Mixer.VoiceBudget + 10).ToArray();
        for (var i = 0; i < oneShots.Length; i++)
        {
            AudioManager.OneShotPlaySFX3D(Vector3.UnitX * (3f + 2f * i), oneShots[i]);
        }

        Record(0.05f);
        Assert.True(_mixer.LevelOf(oneShots[0]) > 0.5f);
        Assert.All(oneShots[^10..], far => Assert.Equal(0f, _mixer.LevelOf(far)));
    }

    [Fact]
    public void AMusicChangeCrossfadesAndAskingForTheSongThatPlaysKeepsIt()
    {
        // The rising tone reaches about 0.16 after three seconds, and going from there to 0.08 is
        // a fall of 6 dB, the middle of the range checked last. Had the second request restarted
        // it, it would stand near 0.12 and the fall would be only 3.5 dB.
        var (rising, quiet) = (Tone("rising", 220f, t => 0.1f + 0.02f * t), Tone("quiet", 330f, _ => 0.08f));
        AudioManager.PlayMusic(rising);
        Record(2f);

        AudioManager.PlayMusic(rising);
        var kept = Levels(Record(1f));
        AudioManager.PlayMusic(quiet);
        var changed = Levels(Record(2f));

        Assert.InRange(Jumps(kept).Max(), 0f, 0.5f);
        // A gap of silence between the songs would show as a far larger jump, since Power puts
        // silence at -120 dB.
        Assert.InRange(Jumps(changed).Max(), 0f, 3f);
        Assert.InRange(changed[^1] - changed[0], -7.5f, -4.5f);
    }

    [Fact]
    public void APartyNearbyFadesTheCityMusicOutUntilItEnds()
    {
        var (city, party, owner) = (Clips.AmbientMusic, Clips.ClubMusic[0], new object());
        Record(0.5f);
        var alone = _mixer.LevelOf(city);

        AudioManager.PlayLoop(new Vector3(0f, 0f, 150f), party, 0.7f, owner);
        Record(1.5f);
        Assert.Equal(alone, _mixer.LevelOf(city), 0.01f);

        // A clip plays once per owner, so the far loop is stopped before the same owner asks for
        // the near one.
        AudioManager.StopLoop(party, owner);
        AudioManager.PlayLoop(new Vector3(3f, 0f, 15f), party, 0.7f, owner);
        Record(0.2f);
        // Still at least half as loud after 0.2 s, which shows a fade and not a cut.
        Assert.InRange(_mixer.LevelOf(city), 0.5f * alone, alone);
        Record(1.5f);
        Assert.Equal(0f, _mixer.LevelOf(city));
        Assert.True(_mixer.LevelOf(party) > 0.1f);

        AudioManager.StopLoop(party, owner);
        Record(1.5f);
        Assert.Equal(alone, _mixer.LevelOf(city), 0.01f);
    }

    [Fact]
    public void TwoCrowdsAreHeardEachFromItsSideAndEachFallsSilentAlone()
    {
        StopMusic();
        var (left, right) = (new object(), new object());
        AudioManager.PlayLoop(Vector3.UnitX * -8f, Clips.Crowd, 0.5f, left);
        AudioManager.PlayLoop(Vector3.UnitX * 8f, Clips.Crowd, 0.5f, right);
        var both = Energy(Record(2f));
        Assert.InRange(both.X / both.Y, 0.7f, 1.4f);

        AudioManager.StopLoop(Clips.Crowd, left);
        // Recorded and thrown away, to give the stopped loop time to fade before the right one is
        // measured.
        Record(0.5f);
        var rightAlone = Energy(Record(2f));
        Assert.True(rightAlone.Y > 2f * rightAlone.X && rightAlone.Y > 0.3f * both.Y, $"{rightAlone} after {both}");
    }

    [Fact]
    public void WorldSoundsHoldTheirPlaceWhileGameTimeStandsStillAndTheMusicGoesOn()
    {
        var (city, engine) = (Clips.AmbientMusic, Clips.Engine);
        AudioManager.PlayLoop(Vector3.UnitZ * 5f, engine);
        AudioManager.OneShotPlaySFX3D(Vector3.UnitZ * 5f, Clips.Explosion[1]);
        Record(0.5f);

        GameTime.Scale = 0f;
        // A blast that ran on unheard would be three seconds further along by the last check, and
        // might have nothing left to play.
        Record(3f);
        Assert.Equal(0f, _mixer.LevelOf(engine));
        Assert.Equal(0f, _mixer.LevelOf(Clips.Explosion[1]));
        Assert.True(_mixer.LevelOf(city) > 0.3f);

        GameTime.Scale = 1f;
        Record(0.5f);
        Assert.True(_mixer.LevelOf(engine) > 0f);
        Assert.True(_mixer.LevelOf(Clips.Explosion[1]) > 0f, "the blast was over before it was heard out");
    }

    [Fact]
    public void AClipsOffsetFromZeroIsTakenOutAtTheMaster()
    {
        StopMusic();
        var offset = new AudioClip("offset", 2f, () => Enumerable.Repeat(0.3f, 2 * AudioClip.SampleRate).ToArray());
        // Reading Samples synthesises the clip now; otherwise the one-shot would be skipped.
        _ = offset.Samples;
        AudioManager.OneShotPlaySFX2D(offset);
        // The first second is left for the offset to settle out. What remains may average at most
        // a hundredth of the 0.3 put in.
        var heard = Record(1.5f)[AudioClip.SampleRate..];
        Assert.InRange(heard.Average(sample => sample.X), -0.003f, 0.003f);
    }

    [Fact]
    public void AOneShotAskedForBeforeItIsSynthesisedIsSkippedAndALoopStartsFromItsBeginningWhenReady()
    {
        StopMusic();
        // The loop sounds only in its first half second. If its position moved on during the
        // silent second below, it would start in its quiet part and the 0.4 s recorded later would
        // hold no energy.
        var (oneShot, loop) = (
            Tone("early", 440f, _ => 0.3f, ready: false),
            Tone("opening", 330f, t => t < 0.5f ? 0.3f : 0f, ready: false)
        );
        AudioManager.OneShotPlaySFX2D(oneShot);
        AudioManager.PlayLoop(Vector3.UnitZ, loop);
        Assert.Equal(Vector2.Zero, Energy(Record(1f)));

        _ = (oneShot.Samples, loop.Samples);
        var opening = Energy(Record(0.4f));
        Assert.Equal(0f, _mixer.LevelOf(oneShot));
        Assert.True(opening.X > 100f, $"{opening}");
    }

    [Fact]
    public void AOneShotPlayedAgainBetweenTwoMixesIsHeardFromItsBeginningWithoutAllocating()
    {
        StopMusic();
        var opening = Tone("opening", 330f, t => t < 0.3f ? 0.3f : 0f);
        var source = Spawn().Add(new AudioSource());
        source.PlayOneShot(opening);
        Assert.True(Energy(Record(0.5f)).X > 100f);

        // Runs eight seconds of frames without the mixer listening or mixing. Its last recording
        // ended at 0.5 s, past the 0.3 s of tone, so carrying on from there would be silent.
        Frames(8 * Engine.FramesPerSecond);
        var before = GC.GetAllocatedBytesForCurrentThread();
        source.PlayOneShot(opening);
        // Taken before Record, whose sample array would count as an allocation.
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(Energy(Record(0.2f)).X > 100f, "heard from where the last one was left");
        Assert.Equal(0L, allocated);
    }

    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(4f, 1f)]
    [InlineData(8f, 0.6f)]
    [InlineData(16f, 0.35f)]
    [InlineData(40f, 0.15f)]
    [InlineData(200f, 0f)]
    public void SoundsFadeGentlyWithDistanceFromAFewMetres(float metres, float heard)
    {
        var source = Spawn(Vector3.UnitZ * metres).Add(new AudioSource { SpatialBlend = 1f });
        var ears = source.GainAt(Camera.Main!.Transform);
        // The root mean square of both ears: gains of 0.6 and 0.6 give 0.6.
        Assert.Equal(heard, MathF.Sqrt((ears.X * ears.X + ears.Y * ears.Y) / 2f), 0.02f);

        source.Transform.Position = new Vector3(metres, 0f, 0f);
        ears = source.GainAt(Camera.Main!.Transform);
        // At a gain of zero both ears are equal, so the side can't be told.
        Assert.True(heard == 0f || ears.Y > ears.X, "heard from the right");
    }

    /// <summary>
    /// Gives an eight-second sine whose amplitude follows level, a function of the time in seconds.
    /// With ready false the samples are left unsynthesised until something asks for them.
    /// </summary>
    private static AudioClip Tone(string name, float hertz, Func<float, float> level, bool ready = true)
    {
        var clip = new AudioClip(
            name,
            8f,
            () =>
                [
                    .. Enumerable
                        .Range(0, 8 * AudioClip.SampleRate)
                        .Select(i => (float)i / AudioClip.SampleRate)
                        .Select(t => level(t) * MathF.Sin(MathF.Tau * hertz * t)),
                ]
        );
        _ = ready ? clip.Samples : null;
        return clip;
    }

    /// <summary>In decibels, over windows of 50 ms.</summary>
    private static float[] Levels(Vector2[] samples) =>
        [.. samples.Chunk(AudioClip.SampleRate / 20).Select(window => 10f * MathF.Log10(Power(window)))];

    /// <summary>
    /// Gives one value fewer than it gets, so taking the Max needs at least two windows.
    /// </summary>
    private static IEnumerable<float> Jumps(float[] levels) => levels.Zip(levels.Skip(1), (a, b) => MathF.Abs(b - a));

    /// <summary>The level of the loudest 100 ms.</summary>
    private static float Loudest(Vector2[] samples) =>
        samples.Chunk(AudioClip.SampleRate / 10).Max(window => MathF.Sqrt(Power(window)));

    /// <summary>
    /// The mean square over both ears. The tiny addend keeps the logarithm in Levels finite when a
    /// window is silent.
    /// </summary>
    private static float Power(Vector2[] window) =>
        window.Sum(sample => sample.LengthSquared()) / (2f * window.Length) + 1e-12f;

    /// <summary>
    /// A sum for each ear, not a mean, so it grows with the length: compare only recordings of
    /// equal length.
    /// </summary>
    private static Vector2 Energy(Vector2[] samples) =>
        samples.Aggregate(Vector2.Zero, (sum, sample) => sum + sample * sample);

    /// <summary>
    /// Single throws unless exactly one source fits, so call this while the city music has its one
    /// source.
    /// </summary>
    private void StopMusic() =>
        Engine
            .Scene.Live<AudioSource>()
            .ToList()
            .Single(source => !source.PausesWithGame && source.Clip == Clips.AmbientMusic)
            .Stop();

    private Vector2[] Record(float seconds)
    {
        // Rounded to whole frames, so the length is a multiple of the block size and the last span
        // fits.
        var samples = new Vector2[(int)MathF.Round(seconds * Engine.FramesPerSecond) * SamplesPerFrame];
        for (var start = 0; start < samples.Length; start += SamplesPerFrame)
        {
            Frames();
            // Listen comes after the frame and before Mix, so each block is mixed from the scene
            // as that frame left it.
            _mixer.Listen(Engine);
            _mixer.Mix(samples.AsSpan(start, SamplesPerFrame));
        }

        return samples;
    }
}
