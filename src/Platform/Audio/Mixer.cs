using Platform.Visuals;

namespace Platform.Audio;

/// <summary>Turns the scene's voices into stereo samples. The loop's thread calls <see cref="Listen"/>, the device's <see cref="Mix"/>.</summary>
public sealed class Mixer
{
    // A gain glides to its goal in about 5 ms, so that starting, stopping and moving never click.
    private const float Glide = 200f / AudioClip.SampleRate;
    private const float Inaudible = 1e-4f;
    private const float Headroom = 0.8f;

    private readonly Lock _gate = new();
    private readonly Dictionary<Voice, Channel> _channels = [];

    /// <summary>Takes over what the main camera hears now. An engine without the focus is silent.</summary>
    public void Listen(Engine engine)
    {
        var listener = Camera.Main?.Transform;
        lock (_gate)
        {
            foreach (var (voice, channel) in _channels)
            {
                if (!channel.IsWanted && channel.Gain.LengthSquared() < Inaudible * Inaudible)
                {
                    _channels.Remove(voice);
                }

                (channel.IsWanted, channel.Goal) = (false, Vector2.Zero);
            }

            foreach (var source in engine.Scene.Live<AudioSource>())
            {
                Follow(source, engine.HasFocus ? source.GainAt(listener) : Vector2.Zero);
            }
        }
    }

    /// <summary>Fills a buffer of (left, right) samples.</summary>
    public void Mix(Span<Vector2> output)
    {
        output.Clear();
        lock (_gate)
        {
            foreach (var (voice, channel) in _channels)
            {
                // Waiting for a clip to be synthesised would starve the device.
                if (voice.Clip.IsRendered)
                {
                    channel.AddTo(output, voice.Clip.Samples, voice.Loops);
                }
            }
        }

        foreach (ref var sample in output)
        {
            sample = new Vector2(MathF.Tanh(sample.X * Headroom), MathF.Tanh(sample.Y * Headroom));
        }
    }

    private void Follow(AudioSource source, Vector2 gain)
    {
        for (var i = 0; i < source.Voices.Count; i++)
        {
            var voice = source.Voices[i];
            if (!_channels.TryGetValue(voice, out var channel))
            {
                _channels[voice] = channel = new Channel { Gain = voice.Loops ? Vector2.Zero : gain * voice.Volume };
            }

            (channel.IsWanted, channel.Goal, channel.Pitch) = (true, gain * voice.Volume, MathF.Max(source.Pitch, 0f));
        }
    }

    private sealed class Channel
    {
        private double _cursor;

        public bool IsWanted { get; set; }
        public Vector2 Goal { get; set; }
        public Vector2 Gain { get; set; }
        public float Pitch { get; set; }

        public void AddTo(Span<Vector2> output, float[] samples, bool loops)
        {
            foreach (ref var sum in output)
            {
                if (_cursor >= samples.Length)
                {
                    if (!loops)
                    {
                        Gain = Vector2.Zero;
                        return;
                    }

                    _cursor %= samples.Length;
                }

                var index = (int)_cursor;
                Gain += (Goal - Gain) * Glide;
                sum +=
                    Gain * float.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(_cursor - index));
                _cursor += Pitch;
            }
        }
    }
}
