namespace Game.Combat.Explosions;

/// <summary>Throws everything loose around a point. Each victim's owner takes the damage and scales the push.</summary>
public interface IExplosionService
{
    /// <summary>Carries the victims of an explosion that had any.</summary>
    event Action<IReadOnlyList<IEntity>>? OnTargetsDamaged;

    /// <param name="at">The centre.</param>
    /// <param name="withFX">Whether a fireball is seen and heard.</param>
    /// <param name="strength">1 for an ordinary blow, 2 for the hardest.</param>
    /// <param name="source">Who answers for the damage.</param>
    void Explode(Vector3 at, bool withFX, float strength, IEntity? source);
}
