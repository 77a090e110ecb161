namespace Platform.Audio;

/// <summary>
/// Plays a clip, and any number of one-shots, from its object. It falls silent when disabled. It keeps the voices that
/// have ended, to play the next sounds with.
/// </summary>
public sealed class AudioSource : Component, IUpdate
{
    // How much quieter it gets with distance: 1 would halve it with every doubling, this takes off about 4 dB.
    private const float Rolloff = 0.7f;

    // One-shots that a source plays over each other, with room made for them when it is made rather than at the first.
    private const int VoicesAtOnce = 4;

    private readonly List<Voice> _voices = new(VoicesAtOnce);
    private readonly Stack<Voice> _ended = OneReady();
    private Voice? _clipVoice;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public float Volume { get; set; } = 1f;
    public float Pitch { get; set; } = 1f;

    /// <summary>From 0 (heard alike everywhere) to 1 (heard from where it stands).</summary>
    public float SpatialBlend { get; set; }

    /// <summary>Metres within which it is heard at full volume.</summary>
    public float MinDistance { get; init; } = 4f;

    /// <summary>Metres beyond which it is not heard.</summary>
    public float MaxDistance { get; set; } = 160f;

    /// <summary>A sound of the world holds its place while game time stands still; the interface and the music go on.</summary>
    public bool PausesWithGame { get; init; } = true;

    public bool IsPlaying => _voices.Count > 0;

    /// <summary>Whether it is holding its place now.</summary>
    public bool IsHeld => PausesWithGame && GameTime.Scale <= 0f;

    /// <summary>What it is playing now.</summary>
    public IReadOnlyList<Voice> Voices => _voices;

    /// <summary>
    /// Starts <see cref="Clip"/> from its beginning. Given a fade, what it played before fades out meanwhile, and a clip
    /// that is still fading out comes back where it is.
    /// </summary>
    public void Play(float fadeSeconds = 0f)
    {
        if (_clipVoice is not null && fadeSeconds <= 0f && _voices.Remove(_clipVoice))
        {
            _ended.Push(_clipVoice);
        }

        _clipVoice?.FadeTo(0f, fadeSeconds);
        _clipVoice = Clip is null ? null : Return(Clip, fadeSeconds) ?? Begin(Clip, 1f, Loop, 1f, fadeSeconds);
    }

    public void PlayOneShot(AudioClip clip, float volume = 1f, float pitch = 1f) =>
        Begin(clip, volume, loops: false, pitch, fadeInSeconds: 0f);

    /// <summary>Given a fade, it is still playing until the fade ends.</summary>
    public void Stop(float fadeSeconds = 0f)
    {
        if (fadeSeconds <= 0f)
        {
            foreach (var voice in _voices)
            {
                _ended.Push(voice);
            }

            _voices.Clear();
        }

        foreach (var voice in _voices)
        {
            voice.FadeTo(0f, fadeSeconds);
        }

        _clipVoice = null;
    }

    void IUpdate.Update()
    {
        var seconds = (PausesWithGame ? GameTime.Delta : Engine.FrameSeconds) * Pitch;
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            if (!_voices[i].Advance(seconds))
            {
                _clipVoice = _voices[i] == _clipVoice ? null : _clipVoice;
                _ended.Push(_voices[i]);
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
        var distance = offset.Length();
        var near = MathF.Max(distance, MinDistance);
        var fallOff = MathF.Pow(MinDistance / near, Rolloff) * Scalars.InverseLerp(MaxDistance, MinDistance, distance);
        var pan = 0.7f * offset.X / near;
        var ears = Vector2.SquareRoot(new Vector2(1f - pan, 1f + pan));
        return Vector2.Lerp(Vector2.One, ears * fallOff, SpatialBlend) * Volume;
    }

    protected override void WhenDisabled() => Stop();

    // A voice is ready when the source is made, so that its first sound, the one it nearly always plays, builds none.
    private static Stack<Voice> OneReady()
    {
        var ended = new Stack<Voice>(VoicesAtOnce);
        ended.Push(new Voice());
        return ended;
    }

    private Voice? Return(AudioClip clip, float fadeSeconds)
    {
        foreach (var voice in _voices)
        {
            if (voice.Clip == clip && voice.Loops && voice.IsFadingOut && fadeSeconds > 0f)
            {
                voice.FadeTo(1f, fadeSeconds);
                return voice;
            }
        }

        return null;
    }

    private Voice Begin(AudioClip clip, float volume, bool loops, float pitch, float fadeInSeconds)
    {
        Voice voice;
        if (_ended.TryPop(out var ended))
        {
            (voice = ended).Start(clip, volume, loops, pitch, fadeInSeconds);
        }
        else
        {
            voice = new Voice(clip, volume, loops, pitch, fadeInSeconds);
        }

        if (IsLive)
        {
            _voices.Add(voice);
        }

        return voice;
    }
}
