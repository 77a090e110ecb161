namespace Platform.Audio;

/// <summary>
/// One playing of a clip, at its own pitch, with a level that can fade in and out. Its source plays it again for a later
/// sound once it has ended, as another <see cref="Serial"/>.
/// </summary>
public sealed class Voice
{
    private static long _lastSerial;

    private float _played;
    private float _fadeFrom;
    private float _fadeTo;
    private float _fadeSeconds;
    private float _faded;

    /// <summary>One kept ready, silent until it is started.</summary>
    internal Voice() { }

    internal Voice(AudioClip clip, float volume, bool loops, float pitch, float fadeInSeconds) =>
        Start(clip, volume, loops, pitch, fadeInSeconds);

    public AudioClip Clip { get; private set; } = null!;
    public float Volume { get; private set; }
    public bool Loops { get; private set; }

    /// <summary>How fast it plays: 1 as recorded, 2 an octave up and twice as short.</summary>
    public float Pitch { get; private set; }

    /// <summary>The frame it began on: voices of one clip that began together are mixed as one.</summary>
    public long StartFrame { get; private set; }

    /// <summary>Which playing this is, different for every start of any voice.</summary>
    public long Serial { get; private set; }

    /// <summary>From 0 to 1, where its fade has brought it.</summary>
    public float Level { get; private set; }

    public bool IsFadingOut => _fadeTo == 0f;

    /// <summary>Plays a clip from its beginning, with nothing of what it played before.</summary>
    internal void Start(AudioClip clip, float volume, bool loops, float pitch, float fadeInSeconds)
    {
        (Clip, Volume, Loops, Pitch, StartFrame) = (clip, volume, loops, pitch, Engine.Current.Time.Frame);
        Serial = Interlocked.Increment(ref _lastSerial);
        (Level, _fadeFrom, _fadeTo, _fadeSeconds, _faded, _played) = (1f, 0f, 1f, 0f, 0f, 0f);
        if (fadeInSeconds > 0f)
        {
            Level = 0f;
            FadeTo(1f, fadeInSeconds);
        }
    }

    /// <summary>Glides to the level, keeping the loudness of two voices that cross at an even sum.</summary>
    internal void FadeTo(float level, float seconds) =>
        (_fadeFrom, _fadeTo, _fadeSeconds, _faded) = (Level, level, seconds, 0f);

    /// <summary>False once it has played to its end or faded out.</summary>
    internal bool Advance(float seconds)
    {
        if (_faded < _fadeSeconds)
        {
            _faded = MathF.Min(_faded + seconds, _fadeSeconds);
            var power = float.Lerp(_fadeFrom * _fadeFrom, _fadeTo * _fadeTo, _faded / _fadeSeconds);
            Level = MathF.Sqrt(power);
        }
        else
        {
            Level = _fadeTo;
        }

        return !(IsFadingOut && Level <= 0f) && (Loops || (_played += seconds * Pitch) < Clip.Length);
    }
}
