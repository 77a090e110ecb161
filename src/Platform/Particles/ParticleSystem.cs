namespace Platform.Particles;

/// <summary>Plays a <see cref="ParticleEffect"/> at its object. Hiding the object clears it.</summary>
public sealed class ParticleSystem(ParticleEffect effect) : Effect
{
    // Made with the object rather than on its first showing, so that an effect kept hidden in a pool since loading
    // builds nothing when it is first shown. A source of its own, seeded from the stream of what only decorates, so
    // that neither retouching an effect nor making more of them ahead changes the course of a seeded game.
    private readonly ParticleSwarm[] _swarms = Swarms(effect, new Random(Engine.Current.Variation.Next()));
    private float _time;
    private bool _isEmitting;

    /// <summary>Raised once it emits no more and its last particle has died.</summary>
    public event Action? OnStopped;

    /// <summary>Whether it starts by itself each time it is shown.</summary>
    public bool PlaysWhenShown { get; init; } = true;

    /// <summary>Seconds of one play at speed 1.</summary>
    public float Duration => effect.Duration;

    public float SimulationSpeed { get; set; } = 1f;

    /// <summary>Multiplies the particles' size along their y, which is the length of a spark.</summary>
    public float LengthMultiplier { get; set; } = 1f;

    /// <summary>Whether it emits or still has particles.</summary>
    public bool IsPlaying { get; private set; }

    public int ParticleCount => _swarms.Sum(static swarm => swarm.Count);

    /// <summary>Starts it from its beginning; a loop that runs already just runs on.</summary>
    public void Play()
    {
        if (IsLive && !(effect.Loops && _isEmitting))
        {
            (_time, _isEmitting, IsPlaying) = (0f, true, true);
        }
    }

    /// <summary>Ends the emission. The particles that are out live on.</summary>
    public void Stop() => _isEmitting = false;

    internal override void Advance(float seconds)
    {
        if (!IsPlaying)
        {
            return;
        }
        seconds *= SimulationSpeed;
        var hasParticles = false;
        foreach (var swarm in _swarms)
        {
            swarm.Move(seconds, Transform);
            if (_isEmitting)
            {
                swarm.Emit(_time, seconds, Transform);
            }
            hasParticles |= swarm.Count > 0;
        }
        _time += seconds;
        if (_isEmitting && _time >= Duration)
        {
            (_time, _isEmitting) = (0f, effect.Loops);
        }
        if (!_isEmitting && !hasParticles)
        {
            IsPlaying = false;
            OnStopped?.Invoke();
        }
    }

    internal override void Draw(EffectGeometry geometry)
    {
        foreach (var swarm in _swarms)
        {
            swarm.Draw(geometry, Transform, LengthMultiplier);
        }
    }

    protected override void WhenEnabled()
    {
        if (PlaysWhenShown)
        {
            Play();
        }
    }

    protected override void WhenDisabled()
    {
        (_isEmitting, IsPlaying) = (false, false);
        foreach (var swarm in _swarms)
        {
            swarm.Clear();
        }
    }

    private static ParticleSwarm[] Swarms(ParticleEffect effect, Random random) =>
        [.. effect.Layers.Select(layer => new ParticleSwarm(layer, effect.Duration, random))];
}
