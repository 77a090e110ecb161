using Game.Combat.Hits;
using Game.Foundation.Vitality;

namespace Game.World.Pedestrians;

/// <summary>Takes hits as they come, with no blocking and no override. A lethal hit is reported as a kill first.</summary>
public sealed class DamageablePedestrian(IHealth health) : IDamageable, IInitializable, IDisposable
{
    private DamageData _lastDamage;

    public event Action<DamageData>? OnDamaged;
    public event Action<DamageData>? OnKilled;

    public void Initialize() => health.OnEnded += Kill;

    public void Dispose() => health.OnEnded -= Kill;

    public void DealDamage(DamageData data)
    {
        if (health.IsAlive)
        {
            _lastDamage = data;
            health.RemoveHealth(data.Damage);
            OnDamaged?.Invoke(data);
        }
    }

    private void Kill() => OnKilled?.Invoke(_lastDamage);
}
