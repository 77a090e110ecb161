using Game.Combat.DamageNumbers;
using Game.Combat.Hits;
using Game.Foundation.Controls;
using Game.Foundation.Vitality;

namespace Game.Hero;

/// <summary>
/// Takes the hits on the hero. Every hit that leaves him without health counts as killing him. While the play is taken
/// from the player nothing hurts him, for he could not have helped it: a blow that lands in an introduction, a cutscene,
/// a fade or a lesson's pause is lost. One that lands in the middle of his own slam or smash hurts, as any blow of the
/// fight does.
/// </summary>
public sealed class DamagableOctopus(IHealth health, DamageViewController damageView, IInputService input) : IDamageable
{
    private static readonly Color Red = new(1f, 0f, 0f);

    public event Action<DamageData>? OnDamaged;

    public event Action<DamageData>? OnKilled;

    public float OverridenDamageValue { get; set; } = -1f;

    public void DealDamage(DamageData data)
    {
        if (input.IsPlayTaken)
        {
            return;
        }

        if (OverridenDamageValue >= 0f)
        {
            data = data with { Damage = OverridenDamageValue };
        }

        health.RemoveHealth(data.Damage);
        damageView.Show(data.Damage, data.Target, Red);
        OnDamaged?.Invoke(data);
        if (!health.IsAlive)
        {
            OnKilled?.Invoke(data);
        }
    }
}
