namespace Game.Combat.Hits;

/// <summary>The flag that an owner raises while it may be swiped at.</summary>
public sealed class AttackableObject : IAttackable
{
    public bool CanAttacked { get; private set; }

    public void SetCanAttacked(bool value) => CanAttacked = value;
}
