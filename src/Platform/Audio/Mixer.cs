using System.Runtime.InteropServices;
using Platform.Visuals;

namespace Platform.Audio;

/// <summary>
/// Turns the scene's voices into stereo samples. The loop's thread calls <see cref="Listen"/>, the device's <see cref="Mix"/>.
/// Voices of one clip that began on the same frame are mixed as one louder voice, and past <see cref="VoiceBudget"/> the
/// quietest one-shots are left out.
/// </summary>
public sealed class Mixer
{
    public const int VoiceBudget = 32;

    // A gain glides to its goal in about 5 ms, so that starting, stopping and moving never click.
    private const float Glide = 200f / AudioClip.SampleRate;
    private const float Inaudible = 1e-4f;

    private readonly Lock _gate = new();
    private readonly Dictionary<Voice, (Channel Channel, int Pass, long Serial)> _channels = [];
    private readonly List<Channel> _mixed = [];
    private readonly Stack<Channel> _spare = [];
    private readonly MasterBus _master = new();
    private int _pass;

    /// <summary>The ceiling that no sample goes over.</summary>
    public static float Ceiling => MasterBus.Ceiling;

    /// <summary>Takes over what the main camera hears now. An engine without the focus is silent.</summary>
    public void Listen(Engine engine)
    {
        var listener = Camera.Main?.Transform;
        lock (_gate)
        {
            _pass++;
            foreach (var channel in _mixed)
            {
                channel.Reset();
            }

            foreach (var source in engine.Scene.Live<AudioSource>())
            {
                Follow(source, engine.HasFocus ? source.GainAt(listener) : Vector2.Zero);
            }

            foreach (var (voice, (_, pass, _)) in _channels)
            {
                if (pass != _pass)
                {
                    _channels.Remove(voice);
                }
            }

            Settle();
        }
    }

    /// <summary>Fills a buffer of (left, right) samples.</summary>
    public void Mix(Span<Vector2> output)
    {
        output.Clear();
        lock (_gate)
        {
            foreach (var channel in _mixed)
            {
                // Waiting for a clip to be synthesised would starve the device.
                if (channel.Clip.IsRendered)
                {
                    channel.AddTo(output);
                }
            }
        }

        _master.Process(output);
    }

    /// <summary>How loud a clip is being mixed now: the louder ear of its loudest voice, before the master.</summary>
    public float LevelOf(AudioClip clip)
    {
        var level = 0f;
        lock (_gate)
        {
            foreach (var channel in _mixed)
            {
                level = channel.Clip == clip ? MathF.Max(level, MathF.Max(channel.Goal.X, channel.Goal.Y)) : level;
            }
        }

        return level;
    }

    private void Follow(AudioSource source, Vector2 gain)
    {
        var held = source.IsHeld;
        for (var i = 0; i < source.Voices.Count; i++)
        {
            var voice = source.Voices[i];
            // A voice that its source has started again since the last pass is a new sound on a channel of its own.
            ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(_channels, voice, out var known);
            known &= entry.Serial == voice.Serial;
            var channel = entry.Channel = known ? entry.Channel : PartnerOf(voice) ?? Open(voice);
            (entry.Pass, entry.Serial) = (_pass, voice.Serial);
            channel.Add(gain * (voice.Volume * voice.Level), MathF.Max(source.Pitch * voice.Pitch, 0f), held, _pass);
        }
    }

    /// <summary>A one-shot of the same clip that began on the same frame, and has not played yet.</summary>
    private Channel? PartnerOf(Voice voice)
    {
        foreach (var channel in _mixed)
        {
            if (!voice.Loops && channel.IsFresh && channel.Clip == voice.Clip && channel.StartFrame == voice.StartFrame)
            {
                return channel;
            }
        }

        return null;
    }

    private Channel Open(Voice voice)
    {
        var channel = _spare.TryPop(out var spare) ? spare : new Channel();
        channel.Open(voice);
        _mixed.Add(channel);
        return channel;
    }

    private void Settle()
    {
        var heard = 0;
        for (var i = _mixed.Count - 1; i >= 0; i--)
        {
            var channel = _mixed[i];
            if (channel.Pass != _pass && channel.Gain.LengthSquared() < Inaudible * Inaudible)
            {
                _mixed.RemoveAt(i);
                _spare.Push(channel);
                continue;
            }

            channel.Settle(_pass);
            heard += channel.IsHeard ? 1 : 0;
        }

        for (; heard > VoiceBudget; heard--)
        {
            Quietest()?.Drop();
        }
    }

    private Channel? Quietest()
    {
        Channel? quietest = null;
        foreach (var channel in _mixed)
        {
            if (channel.IsHeard && !channel.Loops && (quietest is null || channel.Loudness < quietest.Loudness))
            {
                quietest = channel;
            }
        }

        return quietest;
    }

    private sealed class Channel
    {
        private double _cursor;
        private Vector2 _power;
        private bool _isDropped;
        private bool _isHeld;

        public AudioClip Clip { get; private set; } = null!;
        public bool Loops { get; private set; }
        public long StartFrame { get; private set; }
        public int Pass { get; private set; }
        public Vector2 Goal { get; private set; }
        public Vector2 Gain { get; private set; }
        public float Pitch { get; private set; }
        public float Loudness => MathF.Max(Goal.X, Goal.Y);

        /// <summary>Opened on this pass and not yet mixed, so another voice can still join it.</summary>
        public bool IsFresh { get; private set; }

        public bool IsHeard => Pass > 0 && !_isDropped && Loudness > Inaudible;

        public void Open(Voice voice)
        {
            (Clip, Loops, StartFrame, _cursor) = (voice.Clip, voice.Loops, voice.StartFrame, 0d);
            (Gain, Goal, _power, Pass, IsFresh, _isHeld) = (Vector2.Zero, Vector2.Zero, Vector2.Zero, 0, true, false);

            // A one-shot that is not synthesised yet would start late: it is left out instead.
            _isDropped = !voice.Loops && !voice.Clip.IsRendered;
        }

        public void Reset() => _power = Vector2.Zero;

        /// <summary>Another voice that it plays: voices that begin together add up as unrelated sounds would.</summary>
        public void Add(Vector2 gain, float pitch, bool held, int pass)
        {
            _power += gain * gain;
            (Pitch, _isHeld, Pass) = (Pass == pass ? Pitch : pitch, held, pass);
        }

        public void Settle(int pass)
        {
            Goal = Pass != pass || _isDropped || _isHeld ? Vector2.Zero : Vector2.SquareRoot(_power);
            if (IsFresh && !Loops)
            {
                Gain = Goal;
            }
        }

        public void Drop() => (_isDropped, Goal) = (true, Vector2.Zero);

        public void AddTo(Span<Vector2> output)
        {
            IsFresh = false;
            var samples = Clip.Samples;
            if (Goal == Vector2.Zero && Gain.LengthSquared() < Inaudible * Inaudible)
            {
                // Silent: a held voice keeps its place, any other runs on unheard.
                Gain = Vector2.Zero;
                _cursor += _isHeld ? 0d : Pitch * output.Length;
                return;
            }

            foreach (ref var sum in output)
            {
                if (_cursor >= samples.Length)
                {
                    if (!Loops)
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
