namespace Game.Combat.Hits;

/// <summary>Tells its owner of a throw.</summary>
public sealed class ThrowableObject : IThrowable
{
    public event Action<Vector3, DamageData>? OnThrown;

    public void Throw(Vector3 force, DamageData data) => OnThrown?.Invoke(force, data);
}
