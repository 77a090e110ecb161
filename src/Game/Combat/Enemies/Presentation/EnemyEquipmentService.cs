/*
 * Keeps one model per item type and switches between them, announcing each switch so that
 * listeners such as the animation setter can follow. A type without a model throws on lookup.
 */
namespace Game.Combat.Enemies.Presentation;

/// <summary>Shows the item that an enemy holds. Each life starts with the default one.</summary>
public sealed class EnemyEquipmentService : IEnemyEquipment
{
    private readonly Dictionary<EnemyEquipmentType, Equipment> _equipments;

    public EnemyEquipmentService(IReadOnlyList<Equipment> equipments, EnemyEquipmentType defaultType, IEntity entity)
    {
        // Two models of the same type would throw here.
        _equipments = equipments.ToDictionary(equipment => equipment.EquipmentType);
        AvailableEquipments = [.. equipments.Select(equipment => equipment.EquipmentType)];
        HideAll();
        // Must be set before the call below, which looks up the current item in order to hide it.
        CurrentType = defaultType;
        SetActiveEquipment(defaultType, true);
        entity.OnEnabled += _ => SetActiveEquipment(defaultType, true);
    }

    public event Action<EnemyEquipmentType>? OnChanged;

    public EnemyEquipmentType CurrentType { get; private set; }

    public IReadOnlyList<EnemyEquipmentType> AvailableEquipments { get; }

    public void SetActiveEquipment(EnemyEquipmentType type, bool active)
    {
        // Hiding comes first, so that choosing the item already held still leaves it as the caller
        // asked.
        _equipments[CurrentType].Transform.SetActive(false);
        _equipments[type].Transform.SetActive(active);
        CurrentType = type;
        OnChanged?.Invoke(type);
    }

    public void HideAll()
    {
        foreach (var equipment in _equipments.Values)
        {
            equipment.Transform.SetActive(false);
        }
    }
}
