namespace Game.Combat.Hits;

/// <summary>Something that can be given an electric shock, which starts and later hits.</summary>
public interface IShockable
{
    event Action<DamageData>? OnHit;

    event Action? OnStarted;

    void Start();

    void Hit(DamageData data);
}
