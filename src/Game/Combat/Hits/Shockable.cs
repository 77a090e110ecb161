namespace Game.Combat.Hits;

/// <summary>Tells its owner of an electric shock.</summary>
public sealed class Shockable : IShockable
{
    public event Action<DamageData>? OnHit;

    public event Action? OnStarted;

    public void Start() => OnStarted?.Invoke();

    public void Hit(DamageData data) => OnHit?.Invoke(data);
}
