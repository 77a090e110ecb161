/*
 * Entries are searched in order, so the first one for an item type wins.
 */
using Platform.Animation;

namespace Game.Combat.Enemies.Presentation;

/// <summary>Which animations go with which item.</summary>
public sealed record EquipmentAnimationConfig(IReadOnlyList<EquipmentAnimationData> Data);

public sealed record EquipmentAnimationData(EnemyEquipmentType EquipmentType, AnimatorController Controller);
