using Game.Combat.Hits;

namespace Game.Combat.Enemies;

/// <summary>What a boss needs of its damageable beyond the ordinary.</summary>
public interface IBigBossDamageable
{
    /// <summary>Raised for every hit before it is judged, even one that is then refused.</summary>
    event Action<DamageData>? OnBeforeDamage;

    /// <summary>While set, every hit is refused.</summary>
    void SetBlock(bool isBlock);
}
