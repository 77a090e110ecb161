namespace Platform.Audio;

/// <summary>
/// What the sum of the voices goes through on its way out: a fixed gain, a filter that takes out any offset from zero, and
/// a limiter that looks a few milliseconds ahead, so that it turns the sound down before a peak rather than clipping it,
/// and up again slowly after. It holds what it needs from one buffer to the next and allocates nothing while it runs.
/// </summary>
internal sealed class MasterBus
{
    public const float Ceiling = 0.89f;

    private const float Gain = 0.8f;
    private const int LookAhead = AudioClip.SampleRate / 200;
    private const float OffsetHertz = 10f;
    private const float ReleaseSeconds = 0.15f;

    private static readonly float Offset = 1f - MathF.Tau * OffsetHertz / AudioClip.SampleRate;
    private static readonly float Release = 1f - MathF.Exp(-1f / (ReleaseSeconds * AudioClip.SampleRate));

    private readonly Vector2[] _delayed = new Vector2[LookAhead - 1];
    private readonly long[] _lowestAt = new long[LookAhead];
    private readonly float[] _lowest = new float[LookAhead];
    private readonly float[] _minima = new float[LookAhead];
    private Vector2 _lastIn;
    private Vector2 _lastOut;
    private float _envelope = 1f;
    private double _sum = LookAhead;
    private int _head;
    private int _count;
    private long _sample;

    public MasterBus() => Array.Fill(_minima, 1f);

    public void Process(Span<Vector2> samples)
    {
        foreach (ref var sample in samples)
        {
            var input = sample * Gain;
            _lastOut = input - _lastIn + Offset * _lastOut;
            _lastIn = input;
            sample = Limit(_lastOut);
        }
    }

    /// <summary>
    /// The gain that a sample may have is at most the ceiling over its peak. The gain applied to it is the mean of the
    /// lowest allowed gains of the windows that hold it, which keeps every sample under the ceiling and glides smoothly.
    /// </summary>
    private Vector2 Limit(Vector2 input)
    {
        var peak = MathF.Max(MathF.Abs(input.X), MathF.Abs(input.Y));
        var allowed = peak > Ceiling ? Ceiling / peak : 1f;
        _envelope = MathF.Min(allowed, _envelope + (1f - _envelope) * Release);

        while (_count > 0 && _lowest[(_head + _count - 1) % LookAhead] >= _envelope)
        {
            _count--;
        }

        (_lowestAt[(_head + _count) % LookAhead], _lowest[(_head + _count) % LookAhead]) = (_sample, _envelope);
        _count++;
        if (_lowestAt[_head] <= _sample - LookAhead)
        {
            (_head, _count) = ((_head + 1) % LookAhead, _count - 1);
        }

        var slot = (int)(_sample % LookAhead);
        _sum += _lowest[_head] - _minima[slot];
        _minima[slot] = _lowest[_head];

        var delaySlot = (int)(_sample % _delayed.Length);
        var output = _delayed[delaySlot];
        _delayed[delaySlot] = input;
        _sample++;
        return Vector2.Clamp(output * (float)(_sum / LookAhead), new Vector2(-Ceiling), new Vector2(Ceiling));
    }
}
