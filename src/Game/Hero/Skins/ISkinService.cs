namespace Game.Hero.Skins;

/// <summary>The one authority on what is owned (opened) and what is worn (selected). Selecting does not test ownership.</summary>
public interface ISkinService
{
    event Action<SkinConfig>? OnSkinOpened;
    event Action<SkinConfig>? OnSkinRemoved;
    event Action<SkinConfig>? OnSkinSelected;
    event Action<SkinConfig>? OnSkinDeselected;
    event Action<CharacterConfig>? OnCharacterOpened;
    event Action<CharacterConfig>? OnCharacterSelected;
    event Action<TentacleSkinConfig>? OnTentacleSkinOpened;
    event Action<TentacleSkinConfig>? OnTentacleSkinRemoved;
    event Action<TentacleSkinConfig>? OnTentacleSkinSelected;
    event Action<TentacleSkinConfig>? OnTentacleSkinDeselected;

    IReadOnlyList<SkinConfig> SkinConfigs { get; }

    /// <summary>Of all characters.</summary>
    IReadOnlyList<SkinConfig> SelectedSkins { get; }
    IReadOnlyList<CharacterConfig> CharacterConfigs { get; }
    CharacterConfig SelectedCharacter { get; }
    IReadOnlyList<TentacleSkinConfig> TentacleSkinConfigs { get; }
    TentacleSkinConfig? SelectedTentacle { get; }

    /// <summary>For good: a running loan of it ends, and the skin stays.</summary>
    void Open(SkinConfig skin);

    void Remove(SkinConfig skin);

    /// <summary>A lent skin counts as owned.</summary>
    bool IsOpened(SkinConfig skin);

    bool IsSelected(SkinConfig skin);

    void Select(SkinConfig skin);

    void Deselect(SkinConfig skin);

    /// <summary>Also selects it.</summary>
    void Open(CharacterConfig character);

    bool IsOpened(CharacterConfig character);

    bool IsSelected(CharacterConfig character);

    void Select(CharacterConfig character);

    void Open(TentacleSkinConfig tentacles);

    void Remove(TentacleSkinConfig tentacles);

    bool IsOpened(TentacleSkinConfig tentacles);

    bool IsSelected(TentacleSkinConfig tentacles);

    void Select(TentacleSkinConfig tentacles);

    /// <summary>The character goes back to its default tentacles.</summary>
    void Deselect(TentacleSkinConfig tentacles);

    void Open(SkinBtnConfig offer);

    /// <summary>Opens it with a loan that begins now.</summary>
    void Lend(SkinBtnConfig offer);

    bool IsOpened(SkinBtnConfig offer);

    bool IsSelected(SkinBtnConfig offer);

    void Select(SkinBtnConfig offer);

    void Deselect(SkinBtnConfig offer);

    int GetWatchedAdsCount(SkinBtnConfig offer);

    void SetWatchedAdsCount(SkinBtnConfig offer, int count);

    int GetWatchedAdsTargetCount(SkinBtnConfig offer);
}

/// <summary>What a character wears, as its portraits show it.</summary>
public static class WornSlots
{
    /// <summary>A bit, <c>1 &lt;&lt; (int)</c> the slot's <see cref="SkinType"/>, for each slot the character wears a skin in.</summary>
    public static int WornSlotsOf(this ISkinService skins, CharacterConfig character)
    {
        var slots = 0;
        foreach (var skin in skins.SelectedSkins)
        {
            slots |= skin.Character == character ? 1 << (int)skin.Type : 0;
        }

        return slots;
    }
}
