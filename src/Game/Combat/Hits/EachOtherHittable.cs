namespace Game.Combat.Hits;

/// <summary>Tells its owner of a smash.</summary>
public sealed class EachOtherHittable : IEachOtherHittable
{
    public event Action<DamageData>? OnHit;

    public void Hit(DamageData data) => OnHit?.Invoke(data);
}
