namespace Game.Combat.Enemies.Presentation;

/// <summary>Marks the model of a held item.</summary>
public sealed class Equipment(EnemyEquipmentType type) : Component
{
    public EnemyEquipmentType EquipmentType => type;
}
