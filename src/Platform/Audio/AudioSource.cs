namespace Platform.Audio;

/// <summary>Plays a clip, and any number of one-shots, from its object. It falls silent when disabled.</summary>
public sealed class AudioSource : Component, IUpdate
{
    private readonly List<Voice> _voices = [];
    private Voice? _clipVoice;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public float Volume { get; set; } = 1f;
    public float Pitch { get; set; } = 1f;

    /// <summary>From 0 (heard alike everywhere) to 1 (heard from where it stands).</summary>
    public float SpatialBlend { get; set; }

    /// <summary>Metres within which it is heard at full volume.</summary>
    public float MinDistance { get; init; } = 16f;

    /// <summary>Metres beyond which it is not heard.</summary>
    public float MaxDistance { get; set; } = 160f;

    public bool IsPlaying => _voices.Count > 0;

    /// <summary>What it is playing now.</summary>
    public IReadOnlyList<Voice> Voices => _voices;

    /// <summary>Starts <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        if (_clipVoice is not null)
        {
            _voices.Remove(_clipVoice);
        }

        _clipVoice = Clip is null ? null : Begin(new Voice(Clip, 1f, Loop));
    }

    public void PlayOneShot(AudioClip clip, float volume = 1f) => Begin(new Voice(clip, volume, loops: false));

    public void Stop() => _voices.Clear();

    void IUpdate.Update()
    {
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            if (!_voices[i].Advance(Engine.FrameSeconds * Pitch))
            {
                _voices.RemoveAt(i);
            }
        }
    }

    /// <summary>How loud it is in the left and the right ear of a listener.</summary>
    public Vector2 GainAt(Transform? listener)
    {
        if (listener is null || SpatialBlend <= 0f)
        {
            return new Vector2(Volume * (1f - SpatialBlend));
        }

        var offset = listener.ToLocalDirection(Transform.Position - listener.Position);
        var distance = MathF.Max(offset.Length(), MinDistance);
        var fallOff = MinDistance / distance * Scalars.InverseLerp(MaxDistance, MinDistance, distance);
        var pan = 0.7f * offset.X / distance;
        var ears = Vector2.SquareRoot(new Vector2(1f - pan, 1f + pan));
        return Vector2.Lerp(Vector2.One, ears * fallOff, SpatialBlend) * Volume;
    }

    protected override void WhenDisabled() => Stop();

    private Voice Begin(Voice voice)
    {
        if (IsLive)
        {
            _voices.Add(voice);
        }

        return voice;
    }
}

/// <summary>One playing of a clip.</summary>
public sealed class Voice(AudioClip clip, float volume, bool loops)
{
    private float _played;

    public AudioClip Clip => clip;
    public float Volume => volume;
    public bool Loops => loops;

    /// <summary>False once it has played to its end.</summary>
    internal bool Advance(float seconds) => loops || (_played += seconds) < clip.Length;
}
