namespace Game.Combat.Enemies.Presentation;

/// <summary>The items that an enemy can hold, one at a time.</summary>
public interface IEnemyEquipment
{
    event Action<EnemyEquipmentType>? OnChanged;

    EnemyEquipmentType CurrentType { get; }

    IReadOnlyList<EnemyEquipmentType> AvailableEquipments { get; }

    /// <summary>Puts the current item away and makes another current, shown or not.</summary>
    void SetActiveEquipment(EnemyEquipmentType type, bool active);

    void HideAll();
}
