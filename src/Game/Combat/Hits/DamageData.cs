using Game.Foundation.Entities;

namespace Game.Combat.Hits;

/// <summary>One hit, copied at every hand-over.</summary>
/// <param name="Damage">The health to remove.</param>
/// <param name="Source">Who hit.</param>
/// <param name="Target">Who is hit, or is meant to be.</param>
public readonly record struct DamageData(float Damage, IEntity? Source, IEntity? Target)
{
    public DamageData(
        float damage,
        Vector3 sourcePosition,
        IEntity? source,
        IEntity? target,
        AttackType attackType = AttackType.None
    )
        : this(damage, source, target)
    {
        SourcePosition = sourcePosition;
        AttackType = attackType;
    }

    public DamageData(float damage, IEntity? source, IEntity? target, Vector3 deathForce)
        : this(damage, source, target) => DeathForce = deathForce;

    /// <summary>Where the hit came from; zero when not given.</summary>
    public Vector3 SourcePosition { get; init; }

    /// <summary>The push given to the victim's body; with zero the victim uses its own rule.</summary>
    public Vector3 DeathForce { get; init; }

    public AttackType AttackType { get; init; }
}
