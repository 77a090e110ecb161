namespace Game.Combat.Hits;

/// <summary>Something that can be slammed on the ground.</summary>
public interface IGroundHittable
{
    event Action<DamageData>? OnHit;

    void Hit(DamageData data);
}
