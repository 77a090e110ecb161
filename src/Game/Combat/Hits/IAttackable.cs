namespace Game.Combat.Hits;

/// <summary>Whether the hero's swipes may pick something as their target just now.</summary>
public interface IAttackable
{
    bool CanAttacked { get; }

    void SetCanAttacked(bool value);
}
