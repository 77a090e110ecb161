using Game.Hero.Skins;
using Platform.Ui;

namespace Game.Interface.CharacterWheel;

/// <summary>The endless strip of owned characters at the screen's edge.</summary>
public interface ICharacterSelectorView
{
    /// <summary>The player has brought a character to the middle, perhaps the one that was there.</summary>
    event Action<CharacterConfig>? OnCharacterButtonChanged;

    /// <summary>A character that is not on the wheel changes nothing.</summary>
    void SetSelected(CharacterConfig character);

    void AddToSelector(CharacterConfig character);

    void Show();

    void Hide();
}

/// <summary>A character and its portraits.</summary>
/// <param name="Icon">The portrait for the slots worn, as <see cref="WornSlots.WornSlotsOf"/> gives them.</param>
public sealed record SkinSelectorButtonConfig(CharacterConfig CharacterConfig, Func<int, Sprite> Icon);
