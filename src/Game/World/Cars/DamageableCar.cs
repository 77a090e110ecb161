using Game.Combat.Hits;
using Game.Foundation.Vitality;
using Platform.Particles;

namespace Game.World.Cars;

/// <summary>A car's health as the player sees it: it smokes, then burns, and blows up shortly after catching fire.</summary>
public sealed class DamageableCar(IEntity entity, IHealth health, ParticleSystem smoke, ParticleSystem fire)
    : IDamageable,
        IInitializable,
        IDisposable
{
    /// <summary>Below this share of its health a car burns.</summary>
    public const float BurningHealth = 0.3f;

    private const float SmokingHealth = 0.6f;
    private const float FuseSeconds = 3f;

    private readonly Cancellation _fuse = new();
    private bool _timerToExplode;
    private DamageData _lastDamage;

    public event Action<DamageData>? OnDamaged;
    public event Action<DamageData>? OnKilled;

    public void Initialize()
    {
        health.OnEnded += HealthEnded;
        entity.OnDisabled += PutOut;

        // A fight sets many cars alight, each burning down to its blast.
        LoopTask.KeepRoom(BurnAsync);
    }

    public void Dispose()
    {
        health.OnEnded -= HealthEnded;
        entity.OnDisabled -= PutOut;
    }

    public void DealDamage(DamageData data)
    {
        if (!health.IsAlive)
        {
            return;
        }

        _lastDamage = data;
        health.RemoveHealth(data.Damage);
        if (health.HealthNormalized < SmokingHealth)
        {
            smoke.Play();
        }

        if (health.IsAlive && health.HealthNormalized < BurningHealth && !_timerToExplode)
        {
            _timerToExplode = true;
            fire.Play();
            _fuse.Cancel();
            BurnAsync().Forget();
        }

        OnDamaged?.Invoke(data);
    }

    private async LoopTask BurnAsync()
    {
        await Wait.Seconds(FuseSeconds).Within(_fuse);
        health.RemoveHealth(health.CurrentHealth);
    }

    private void HealthEnded()
    {
        _fuse.Cancel();
        OnKilled?.Invoke(_lastDamage);
    }

    // A hidden car comes back whole, so the fire of its last life must not blow it up, nor keep it from burning again.
    private void PutOut(IEntity car)
    {
        _fuse.Cancel();
        _timerToExplode = false;
    }
}
