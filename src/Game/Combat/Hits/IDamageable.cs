namespace Game.Combat.Hits;

/// <summary>The one way to hurt something.</summary>
public interface IDamageable
{
    const float NoOverride = -1;

    event Action<DamageData>? OnDamaged;

    event Action<DamageData>? OnKilled;

    /// <summary>Zero or more replaces the damage of every accepted hit, where the implementation honours it.</summary>
    float OverridenDamageValue
    {
        get => NoOverride;
        set { }
    }

    void DealDamage(DamageData data);
}
