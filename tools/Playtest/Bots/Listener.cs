/*
 * Mixes and records a bot's game from construction to disposal. Each frame the bot raises OnFrame,
 * and Hear mixes one frame's worth of samples, appends them to the file and updates the running
 * measurements, then has Notice compare the levels of the songs. The frame counter ties it
 * together: it paces real time, gives the game time and sizes the header. Disposing stops the
 * listening, goes back to fill in the header and prints the totals, so the file is playable only
 * after that.
 */
using System.Diagnostics;
using Content.Sounds;
using Game.Combat.Explosions;
using Game.Interface.Loading;
using Platform.Audio;
using Platform.Visuals;

namespace Playtest.Bots;

/// <summary>
/// Hears the bot's game as the speakers would: the clips are synthesised as the program does it, every frame goes through
/// the program's mixer into a sound file, and what a player would notice is measured. In real time it also waits for the
/// clock, as a sound device would.
/// </summary>
internal sealed class Listener : IDisposable
{
    /// <summary>
    /// The division is whole: a sample rate that is no multiple of the frame rate would leave the
    /// recording shorter than the game.
    /// </summary>
    private const int SamplesPerFrame = AudioClip.SampleRate / Engine.FramesPerSecond;
    private const int FramesPerTenth = Engine.FramesPerSecond / 10;

    // Quieter than this, a song is not heard under the rest.
    private const float Heard = 0.01f;

    private readonly Bot _bot;
    private readonly bool _realTime;
    private readonly Mixer _mixer = new();
    private readonly Vector2[] _frame = new Vector2[SamplesPerFrame];
    private readonly BinaryWriter _file;
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private long _frames;
    private long _overNineTenths;
    private long _songsTogether;
    private int _togetherFor;
    private int _longestTogether;
    private float _peak;
    /// <summary>
    /// Sum of the squares of both channels since the last full tenth of a second; Hear turns it
    /// into a level and clears it.
    /// </summary>
    private double _tenthPower;
    private float _loudestTenth;
    private float _loudestAt;
    /// <summary>
    /// This and the next stay null until the event is first noticed, and are not overwritten
    /// afterwards.
    /// </summary>
    private double? _cityAppeared;
    private double? _musicHeard;

    public Listener(Bot bot, FileInfo file, bool realTime)
    {
        (_bot, _realTime) = (bot, realTime);
        AudioClip.RenderAhead(SoundBank.Songs, SoundBank.All);
        _file = new BinaryWriter(file.Create());
        // Keeps room for the 44 bytes of WriteHeader, whose lengths are known only at the end. The
        // two must stay equally long, or the header would overwrite sound or leave a gap.
        _file.Write(new byte[44]);
        bot.OnFrame += Hear;
    }

    public void Dispose()
    {
        _bot.OnFrame -= Hear;
        // Counts left and right together as one sample, which is why the report doubles it for the
        // samples over 0.9.
        var samples = _frames * SamplesPerFrame;
        WriteHeader(samples);
        _file.Dispose();
        var reference = ExplosionAt(10f);
        Console.WriteLine(
            $"mix: {samples / (float)AudioClip.SampleRate / 60f:0.0} min, peak {_peak:0.000}, "
                + $"{_overNineTenths} of {2 * samples} samples over 0.9, loudest 100 ms {Decibels(_loudestTenth):0.0} dBFS at {_loudestAt:0} s "
                + $"(an explosion at 10 m: {Decibels(reference):0.0} dBFS), two songs heard together in {_songsTogether} of {_frames} frames, "
                + $"at most {_longestTogether / (float)Engine.FramesPerSecond:0.0} s at a time"
        );
        Console.WriteLine(
            $"mix: the city appeared at {_cityAppeared:0.00} s and its music was first heard at {_musicHeard:0.00} s ({(_realTime ? "real" : "game")} time)"
        );
    }

    /// <summary>
    /// Full scale is 0 dB and half of it about -6. The floor of 1e-6 makes silence -120 instead of
    /// minus infinity.
    /// </summary>
    private static float Decibels(float level) => 20f * MathF.Log10(MathF.Max(level, 1e-6f));

    /// <summary>The loudest 100 ms of the takes of the game's explosion, each heard alone from 10 m ahead.</summary>
    private static float ExplosionAt(float metres)
    {
        using var engine = new Engine(1, TimeProvider.System);
        engine.Scene.Add(new Transform("Listener")).Add(new Camera());
        var source = engine
            .Scene.Add(new Transform("Blast") { Position = Vector3.UnitZ * metres })
            .Add(new AudioSource { SpatialBlend = 1f });
        var loudest = 0f;
        foreach (var take in SoundBank.Clips.Explosion)
        {
            var mixer = new Mixer();
            source.PlayOneShot(take, ExplosionService.BlastVolume);
            // Three seconds are measured of each take, stepped in a separate engine so that
            // nothing else sounds.
            var samples = new Vector2[3 * AudioClip.SampleRate];
            for (var start = 0; start + SamplesPerFrame <= samples.Length; start += SamplesPerFrame)
            {
                engine.Step();
                mixer.Listen(engine);
                mixer.Mix(samples.AsSpan(start, SamplesPerFrame));
            }

            // Root mean square over both channels, the same measure as in Hear, so that the two
            // printed levels compare. A steady 0.5 in both gives a squared length of 0.5, halved
            // to 0.25, and so a level of 0.5.
            loudest = MathF.Max(
                loudest,
                samples
                    .Chunk(AudioClip.SampleRate / 10)
                    .Max(tenth => MathF.Sqrt(tenth.Sum(sample => sample.LengthSquared()) / (2f * tenth.Length)))
            );
        }

        return loudest;
    }

    private void Hear()
    {
        var engine = _bot.Engine;
        if (_realTime)
        {
            // Reckoned from the total of frames, so that sleeping too long does not add up: at 60
            // frames a second, frame 120 is due at 2 s. A game that runs late does not wait until
            // it has caught up.
            var due = TimeSpan.FromSeconds((double)_frames / Engine.FramesPerSecond);
            while (_clock.Elapsed < due)
            {
                Thread.Sleep(1);
            }
        }

        _mixer.Listen(engine);
        _mixer.Mix(_frame);
        foreach (var sample in _frame)
        {
            var loudest = MathF.Max(MathF.Abs(sample.X), MathF.Abs(sample.Y));
            _peak = MathF.Max(_peak, loudest);
            _overNineTenths += (MathF.Abs(sample.X) > 0.9f ? 1 : 0) + (MathF.Abs(sample.Y) > 0.9f ? 1 : 0);
            _tenthPower += sample.LengthSquared();
            // Left before right, as 16-bit samples, which is the layout that WriteHeader declares.
            _file.Write((short)(sample.X * short.MaxValue));
            _file.Write((short)(sample.Y * short.MaxValue));
        }

        // Counted up before the test, so a tenth closes after its last frame has been added. An
        // unfinished tenth at the end is not judged, and the time kept is that of the tenth's end.
        if (++_frames % FramesPerTenth == 0)
        {
            var level = (float)Math.Sqrt(_tenthPower / (2 * FramesPerTenth * SamplesPerFrame));
            if (level > _loudestTenth)
            {
                (_loudestTenth, _loudestAt) = (level, GameTime.Now);
            }

            _tenthPower = 0;
        }

        Notice(engine);
    }

    private void Notice(Engine engine)
    {
        var clips = SoundBank.Clips;
        // Each place is as loud as the louder of its two songs, so a change from ambient to battle
        // music does not count as two songs together.
        var city = MathF.Max(_mixer.LevelOf(clips.AmbientMusic), _mixer.LevelOf(clips.BattleMusic));
        var party = MathF.Max(_mixer.LevelOf(clips.ClubMusic[0]), _mixer.LevelOf(clips.ClubMusic[1]));
        var together = city > Heard && party > Heard;
        _songsTogether += together ? 1 : 0;
        _togetherFor = together ? _togetherFor + 1 : 0;
        _longestTogether = Math.Max(_longestTogether, _togetherFor);

        // Hear has already counted this frame, so game time here is that of the frame's end.
        var now = _realTime ? _clock.Elapsed.TotalSeconds : (double)_frames / Engine.FramesPerSecond;
        if (_cityAppeared is null && _bot.Game.IsInCity && engine.Scene.Live<LoadingScreenController>().Count == 0)
        {
            _cityAppeared = now;
        }

        if (_musicHeard is null && clips.AmbientMusic.IsRendered && _mixer.LevelOf(clips.AmbientMusic) > Heard)
        {
            _musicHeard = now;
        }
    }

    private void WriteHeader(long samples)
    {
        const short channels = 2;
        const short bytesPerSample = 2;
        var dataBytes = (int)(samples * channels * bytesPerSample);
        _file.Seek(0, SeekOrigin.Begin);
        _file.Write("RIFF"u8);
        // The length of all that follows this field: the 36 header bytes left and the sound.
        _file.Write(36 + dataBytes);
        _file.Write("WAVEfmt "u8);
        _file.Write(16);
        // Format 1 is plain PCM. BinaryWriter picks the width by type, so the casts here and below
        // keep these fields at two bytes.
        _file.Write((short)1);
        _file.Write(channels);
        _file.Write(AudioClip.SampleRate);
        _file.Write(AudioClip.SampleRate * channels * bytesPerSample);
        _file.Write((short)(channels * bytesPerSample));
        _file.Write((short)(8 * bytesPerSample));
        _file.Write("data"u8);
        _file.Write(dataBytes);
    }
}
