namespace Game.Combat.Hits;

/// <summary>Something that can be smashed against what the other arm holds.</summary>
public interface IEachOtherHittable
{
    event Action<DamageData>? OnHit;

    void Hit(DamageData data);
}
