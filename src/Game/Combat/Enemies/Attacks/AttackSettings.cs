namespace Game.Combat.Enemies.Attacks;

/// <summary>How hard and how often an enemy attacks.</summary>
public sealed record AttackSettings
{
    public required float Damage { get; init; }

    /// <summary>Seconds between attacks, or between combos.</summary>
    public required float AttackInterval { get; init; }

    public bool UseComboAttacks { get; init; }

    /// <summary>The attacks in one combo.</summary>
    public int ComboLength { get; init; }

    /// <summary>Seconds between the attacks of a combo.</summary>
    public float ComboAttackInterval { get; init; }
}
