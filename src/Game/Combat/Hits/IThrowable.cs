namespace Game.Combat.Hits;

/// <summary>Something that an arm or an explosion can send flying; its owner scales the force and takes the damage.</summary>
public interface IThrowable
{
    event Action<Vector3, DamageData>? OnThrown;

    void Throw(Vector3 force, DamageData data);
}
