using Platform.Audio;

namespace Content.Sounds.Synthesis;

/// <summary>The tape onto which a clip's signals are laid. On a loop, what runs over the end comes in at the start.</summary>
internal sealed class Track
{
    private const float Ceiling = 0.92f;
    private const float OnsetSeconds = 0.001f;
    private const float ReleaseSeconds = 0.025f;

    private readonly float[] _samples;
    private readonly bool _loops;

    private Track(float[] samples, bool loops, float seconds) =>
        (_samples, _loops, Seconds) = (samples, loops, seconds);

    public float Seconds { get; }

    /// <param name="loudness">The level of its loudest tenth of a second: 0.1 is discreet, 0.35 a blast.</param>
    public static AudioClip OneShot(string name, float seconds, float loudness, Action<Track> compose) =>
        Clip(name, seconds, loudness, false, compose);

    /// <param name="stems">Laid on tapes of their own, which can be made side by side, and mixed before the master.</param>
    public static AudioClip Loop(string name, float seconds, float loudness, params Action<Track>[] stems) =>
        Clip(name, seconds, loudness, true, stems);

    /// <summary>Takes of one sound; each is told its number, from 0.</summary>
    public static AudioClip[] Variants(
        string name,
        int count,
        float seconds,
        float loudness,
        Action<Track, int> compose
    ) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(take => OneShot($"{name}{take}", seconds, loudness, track => compose(track, take))),
        ];

    /// <summary>Lays a signal down from a moment on, by default to the end.</summary>
    public Track Add(Signal signal, float at = 0f, float? seconds = null)
    {
        var (start, length) = (Count(at), seconds ?? Seconds - at);
        var count = _loops ? Count(length) : Math.Min(Count(length), _samples.Length - start);
        for (var i = 0; i < count; i++)
        {
            var fade = MathF.Min(Time(i) / OnsetSeconds, Time(count - 1 - i) / ReleaseSeconds);
            _samples[(start + i) % _samples.Length] += signal.At(Time(i)) * MathF.Min(fade, 1f);
        }

        return this;
    }

    /// <summary>Fills a whole loop with a steady signal, its end blended into its start.</summary>
    public Track AddBed(Signal signal)
    {
        const float overlap = 0.25f;
        var blend = new Signal(t => MathF.Sqrt(Scalars.Clamp01(MathF.Min(t, Seconds + overlap - t) / overlap)));
        return Add(signal * blend, 0f, Seconds + overlap);
    }

    /// <summary>Repeats everything so far, fainter each time, as walls would.</summary>
    public Track Echo(float delay, float strength)
    {
        float[] dry = [.. _samples];
        for (var (gain, shift) = (strength, Count(delay)); gain > 0.01f; gain *= strength, shift += Count(delay))
        {
            for (var i = 0; i < (_loops ? dry.Length : dry.Length - shift); i++)
            {
                _samples[(i + shift) % dry.Length] += dry[i] * gain;
            }
        }

        return this;
    }

    private static AudioClip Clip(
        string name,
        float seconds,
        float loudness,
        bool loops,
        params Action<Track>[] stems
    ) =>
        new(
            name,
            seconds,
            [
                .. stems.Select<Action<Track>, Func<float[]>>(compose =>
                    () =>
                    {
                        var track = new Track(new float[Count(seconds)], loops, seconds);
                        compose(track);
                        return track._samples;
                    }
                ),
            ],
            samples => new Track(samples, loops, seconds).Master(loudness)
        );

    private static int Count(float seconds) => (int)Math.Round((double)seconds * AudioClip.SampleRate);

    private static float Time(int samples) => (float)samples / AudioClip.SampleRate;

    private float[] Master(float loudness)
    {
        var loudest = _samples
            .Chunk(Count(0.1f))
            .Max(window => MathF.Sqrt(window.Sum(sample => sample * sample) / Count(0.1f)));
        for (var i = 0; i < _samples.Length; i++)
        {
            var fade = _loops ? 1f : MathF.Min(Time(_samples.Length - 1 - i) / ReleaseSeconds, 1f);
            _samples[i] = Ceiling * MathF.Tanh(_samples[i] * loudness / loudest / Ceiling) * fade;
        }

        return _samples;
    }
}
