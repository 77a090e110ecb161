using Platform.Localization;
using Platform.Visuals;

namespace Game.Hero.Skins;

/// <summary>A playable character.</summary>
public sealed record CharacterConfig(string Id, LocalizedString Name);

/// <summary>A hat, mask or body skin of one character, who wears at most one of each type.</summary>
public sealed record SkinConfig(string Id, CharacterConfig Character, SkinType Type);

/// <summary>Tentacles for one character. Each character has exactly one default, to which it falls back.</summary>
public sealed record TentacleSkinConfig(
    string Id,
    CharacterConfig Character,
    bool Default,
    Mesh BlockMesh,
    Mesh FarBlockMesh,
    Mesh FingerMesh,
    Mesh HandMesh
);

/// <summary>All that can be worn, in the designer's order. The first character is owned from the start.</summary>
public sealed record SkinCatalogue(
    IReadOnlyList<CharacterConfig> Characters,
    IReadOnlyList<SkinConfig> Skins,
    IReadOnlyList<TentacleSkinConfig> Tentacles
);

public enum SkinType
{
    Hat = 0,
    Mask = 1,
    Body = 2,
    Tentacle = 3,
}
