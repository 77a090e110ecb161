using Platform.Particles;

namespace Game.Foundation.Effects;

/// <summary>The root of a particle effect, which tells its pool when it is finished.</summary>
public sealed class ParticleSystemObj(ParticleSystem main) : Component
{
    private ParticleSystem[] _systems = [];
    private Vector3 _defaultScale;
    private float _speed = 1f;

    public event Action<ParticleSystemObj>? OnStopped;

    public float InitialSpeed { get; init; } = 1f;

    /// <summary>False for an effect that is ended by its user or by a <see cref="ParticleSystemStopHandler"/>.</summary>
    public bool StopsWithItsParticles { get; init; } = true;

    /// <summary>The seconds that it takes to play; setting it changes the speed.</summary>
    public float Duration
    {
        get => main.Duration / _speed;
        set => SetSpeed(main.Duration / value);
    }

    public void SetSpeed(float value)
    {
        _speed = value;
        foreach (var system in _systems)
        {
            system.SimulationSpeed = value;
        }
    }

    /// <summary>Finishes it at once.</summary>
    public void Stop() => OnStopped?.Invoke(this);

    /// <summary>Finishes it after its duration, undoing the speed, scale and parent that its user gave it.</summary>
    public void DespawnAfterEmit() => StartRoutine(DespawnLater());

    protected override void WhenCreated()
    {
        _systems = [.. Transform.FindAll<ParticleSystem>()];
        _defaultScale = Transform.LocalScale;
        if (!Scalars.Approximately(InitialSpeed, 1f))
        {
            SetSpeed(InitialSpeed);
        }
        if (StopsWithItsParticles)
        {
            main.OnStopped += Stop;
        }
    }

    private IEnumerator<Wait> DespawnLater()
    {
        yield return Wait.Seconds(Duration);
        SetSpeed(1f);
        Transform.SetParent(null);
        Transform.LocalScale = _defaultScale;
        Stop();
    }
}
