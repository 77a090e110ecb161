using Platform.Localization;
using Platform.Visuals;

namespace Game.Hero.Skins;

/// <summary>A playable character.</summary>
public sealed record CharacterConfig(string Id, LocalizedString Name);

/// <summary>What one character wears and is owned on its own: a body skin or a pair of tentacles.</summary>
public interface IWearable
{
    string Id { get; }
    CharacterConfig Character { get; }
    SkinProgressType ProgressType { get; }
}

/// <summary>A hat, mask or body skin of one character, who wears at most one of each type.</summary>
public sealed record SkinConfig(string Id, CharacterConfig Character, SkinType Type) : IWearable
{
    public SkinProgressType ProgressType => SkinProgressType.Skin;
}

/// <summary>Tentacles for one character. Each character has exactly one default, to which it falls back.</summary>
public sealed record TentacleSkinConfig(
    string Id,
    CharacterConfig Character,
    bool Default,
    Mesh BlockMesh,
    Mesh FarBlockMesh,
    Mesh FingerMesh,
    Mesh HandMesh
) : IWearable
{
    public SkinProgressType ProgressType => SkinProgressType.Tentacle;
}

/// <summary>All that can be worn, in the designer's order. The first character is owned from the start.</summary>
public sealed record SkinCatalogue(
    IReadOnlyList<CharacterConfig> Characters,
    IReadOnlyList<SkinConfig> Skins,
    IReadOnlyList<TentacleSkinConfig> Tentacles
)
{
    /// <summary>The character of an id, or the first character when none has it. Asked for in play, so it builds nothing.</summary>
    public CharacterConfig Character(string id)
    {
        for (var i = 0; i < Characters.Count; i++)
        {
            if (Characters[i].Id == id)
            {
                return Characters[i];
            }
        }

        return Characters[0];
    }
}

public enum SkinType
{
    Hat = 0,
    Mask = 1,
    Body = 2,
    Tentacle = 3,
}
