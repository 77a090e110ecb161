using Game.Combat.Damage;
using Game.Combat.DamageNumbers;
using Game.Combat.Hits;
using Game.Foundation.Vitality;

namespace Game.Combat.Enemies;

/// <summary>Applies hits to an ordinary enemy or a boss, and tells who killed it.</summary>
public sealed class DamageableEnemy(
    IHealth health,
    DamageMitigation block,
    IEntity entity,
    DamageViewController damageViewController
) : IBigBossDamageable, IDamageable, IInitializable, IDisposable
{
    // A pursuit and the life cycle of fights listen to each enemy that a pool sends out, and leave it when it goes back.
    private readonly Listeners<DamageData> _onKilled = new();
    private DamageData _lastDamage;
    private bool _isBlock;

    public event Action<DamageData>? OnBeforeDamage;
    public event Action<DamageData>? OnDamaged;

    public event Action<DamageData>? OnKilled
    {
        add => _onKilled.Add(value);
        remove => _onKilled.Remove(value);
    }

    public float OverridenDamageValue { get; set; } = IDamageable.NoOverride;

    public void Initialize() => health.OnEnded += Kill;

    public void Dispose() => health.OnEnded -= Kill;

    public void SetBlock(bool isBlock) => _isBlock = isBlock;

    public void DealDamage(DamageData data)
    {
        OnBeforeDamage?.Invoke(data);
        if (_isBlock || !health.IsAlive)
        {
            return;
        }

        _lastDamage = OverridenDamageValue >= 0f ? data with { Damage = OverridenDamageValue } : data;
        var dealt = _lastDamage with { Damage = block.GetMitigatedDamage(_lastDamage.Damage) };
        health.RemoveHealth(dealt.Damage);
        damageViewController.Show(dealt.Damage, dealt.Target);
        OnDamaged?.Invoke(dealt);
    }

    private void Kill()
    {
        _lastDamage = _lastDamage with { Target = entity };
        _onKilled.Raise(_lastDamage);
    }
}
