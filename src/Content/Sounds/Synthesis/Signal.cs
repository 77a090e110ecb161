using Platform.Audio;

namespace Content.Sounds.Synthesis;

/// <summary>
/// A value over the seconds since a sound began: a wave, a pitch or an envelope. Oscillators and filters keep state, so
/// a signal is read once, one sample after another, and is never used in two places.
/// </summary>
internal sealed class Signal(Func<float, float> read)
{
    private const float Step = 1f / AudioClip.SampleRate;

    public static implicit operator Signal(float value) => new(_ => value);

    public static Signal operator +(Signal a, Signal b) => new(t => a.At(t) + b.At(t));

    public static Signal operator *(Signal a, Signal b) => new(t => a.At(t) * b.At(t));

    public static Signal Sine(Signal hertz) => Oscillator(hertz, static (phase, _) => float.SinPi(2f * phase));

    public static Signal Triangle(Signal hertz) =>
        Oscillator(hertz, static (phase, _) => 1f - 4f * MathF.Abs((phase + 0.25f) % 1f - 0.5f));

    public static Signal Saw(Signal hertz) => Oscillator(hertz, SmoothSaw);

    public static Signal Square(Signal hertz) =>
        Oscillator(hertz, static (phase, step) => SmoothSaw(phase, step) - SmoothSaw((phase + 0.5f) % 1f, step));

    public static Signal Noise(int seed)
    {
        var random = new Random(seed);
        return new Signal(_ => random.NextSingle() * 2f - 1f);
    }

    /// <summary>Slides from one positive value to another, evenly to the ear, and stays there.</summary>
    public static Signal Slide(float from, float to, float seconds) =>
        new(t => from * MathF.Pow(to / from, MathF.Min(t / seconds, 1f)));

    /// <summary>Runs through evenly spaced values.</summary>
    public static Signal Contour(float seconds, params float[] values)
    {
        var curve = new Curve([.. values.Select((value, i) => new Vector2(seconds * i / (values.Length - 1), value))]);
        return new Signal(curve.Evaluate);
    }

    /// <summary>Sways about 1.</summary>
    public static Signal Wobble(float hertz, float depth) => 1f + Sine(hertz) * depth;

    public float At(float seconds) => read(seconds);

    /// <summary>Starts at full strength and dies away, to a third in the given time.</summary>
    public Signal Decay(float seconds) => new(t => read(t) * MathF.Exp(-t / seconds));

    public Signal Attack(float seconds) => new(t => read(t) * MathF.Min(t / seconds, 1f));

    /// <summary>Rises and falls once.</summary>
    public Signal Swell(float seconds) => new(t => read(t) * MathF.Pow(float.SinPi(MathF.Min(t / seconds, 1f)), 2f));

    /// <summary>Overdrives it, which adds grit.</summary>
    public Signal Drive(float amount) => new(t => MathF.Tanh(read(t) * amount));

    public Signal LowPass(Signal hertz, float resonance = 0.7f) => Filter(hertz, resonance, Vector3.UnitX);

    public Signal BandPass(Signal hertz, float resonance = 2f) => Filter(hertz, resonance, Vector3.UnitY / resonance);

    public Signal HighPass(Signal hertz) => Filter(hertz, 0.7f, Vector3.UnitZ);

    /// <summary>Feeds it through several treatments side by side and adds the results.</summary>
    public Signal Split(params Func<Signal, Signal>[] branches)
    {
        var sample = 0f;
        var sum = branches.Select(branch => branch(new Signal(_ => sample))).Aggregate((a, b) => a + b);
        return new Signal(t =>
        {
            sample = read(t);
            return sum.At(t);
        });
    }

    private static Signal Oscillator(Signal hertz, Func<float, float, float> wave)
    {
        var phase = 0d;
        return new Signal(t =>
        {
            var step = hertz.At(t) * Step;
            phase = (phase + step) % 1d;
            return wave((float)phase, step);
        });
    }

    // The drop of the saw is rounded off over two samples, or its overtones would fold back as a whine.
    private static float SmoothSaw(float phase, float step)
    {
        var (after, before) = (MathF.Max(1f - phase / step, 0f), MathF.Max(1f - (1f - phase) / step, 0f));
        return 2f * phase - 1f + after * after - before * before;
    }

    /// <summary>A state-variable filter, whose low, band and high outputs are mixed by the three weights.</summary>
    private Signal Filter(Signal hertz, float resonance, Vector3 weights)
    {
        var (first, second) = (0f, 0f);
        return new Signal(t =>
        {
            var gain = float.TanPi(Math.Clamp(hertz.At(t) * Step, 0f, 0.45f));
            var damping = 1f / resonance + gain;
            var high = (read(t) - damping * first - second) / (1f + gain * damping);
            var band = gain * high + first;
            var low = gain * band + second;
            (first, second) = (gain * high + band, gain * band + low);
            return Vector3.Dot(new Vector3(low, band, high), weights);
        });
    }
}
