using System.ComponentModel.DataAnnotations;
using Content.Models.Figures;
using Game.Combat.Enemies;
using Game.Combat.Enemies.Presentation;

namespace Content.Templates.Enemies;

/// <summary>One kind of ordinary enemy: its tuning, what it can hold (the default item first) and how it looks.</summary>
public sealed record EnemyData(
    EnemyConfig Config,
    [property: MinLength(1)] IReadOnlyList<EnemyEquipmentType> Items,
    FigureLook Look,
    Disguise? Disguise = null,
    Color? TracerColor = null
);

/// <summary>The second look of a kind that dresses at random, and the skin and shirt colours that both looks come in.</summary>
public sealed record Disguise(
    FigureLook MaskedLook,
    Accessory Mask,
    Accessory Vest,
    IReadOnlyList<Color> Skins,
    IReadOnlyList<Color> HatColors,
    IReadOnlyList<Color> MaskColors
);
