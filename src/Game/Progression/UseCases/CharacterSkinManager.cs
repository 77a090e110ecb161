/*
 * Keeps the character wheel and the skin service in agreement. Initialize fills the wheel with the
 * characters already open, later openings add theirs through Opened, and a choice on the wheel
 * travels back to the service through Chosen.
 */
using Game.Foundation.Sounds;
using Game.Hero.Skins;
using Game.Interface.CharacterWheel;
using Platform.Kits;

namespace Game.Progression.UseCases;

/// <summary>Puts the owned characters on the wheel, and turns a choice there into a selection.</summary>
public sealed class CharacterSkinManager(ICharacterSelectorView wheel, ISkinService skinService)
    : IInitializable,
        IDisposable
{
    private const float SwipeVolume = 0.4f;

    public void Initialize()
    {
        skinService.OnCharacterOpened += Opened;
        wheel.OnCharacterButtonChanged += Chosen;
        var owned = skinService.CharacterConfigs.Where(skinService.IsOpened).ToList();
        owned.ForEach(wheel.AddToSelector);
        // With no character or a single one open there is nothing to choose, so the first
        // configured character is selected before the wheel reads the selection below.
        if (owned.Count <= 1)
        {
            skinService.Select(skinService.CharacterConfigs[0]);
        }

        wheel.SetSelected(skinService.SelectedCharacter);
        wheel.Show();
    }

    public void Dispose()
    {
        skinService.OnCharacterOpened -= Opened;
        wheel.OnCharacterButtonChanged -= Chosen;
    }

    private void Opened(CharacterConfig character)
    {
        wheel.AddToSelector(character);
        wheel.SetSelected(character);
        wheel.Show();
    }

    private void Chosen(CharacterConfig character)
    {
        // Choosing the character who is already selected makes no sound, vibration or new
        // selection.
        if (character != skinService.SelectedCharacter)
        {
            AudioManager.OneShotPlaySFX2D(AudioManager.Clips.Swipe, SwipeVolume);
            skinService.Select(character);
            Haptics.Play(HapticPreset.LightImpact);
        }
    }
}
