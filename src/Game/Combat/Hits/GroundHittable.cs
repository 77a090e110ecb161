namespace Game.Combat.Hits;

/// <summary>Tells its owner of a slam.</summary>
public sealed class GroundHittable : IGroundHittable
{
    public event Action<DamageData>? OnHit;

    public void Hit(DamageData data) => OnHit?.Invoke(data);
}
