/*
 * Opens, on one click, the characters and then the skins that are not open yet.
 */
using Game.Foundation.Views;
using Game.Hero.Skins;

namespace Game.Progression.Cheats;

/// <summary>Unlocks every character and body skin, but no tentacles.</summary>
public sealed class CharactersAndSkinsCheatItemView(IButton unlockAllButton) : Component
{
    private ISkinService _skinService = null!;

    public void Construct(ISkinService skinService) => _skinService = skinService;

    protected override void WhenCreated() => unlockAllButton.OnClicked += UnlockAll;

    private void UnlockAll()
    {
        // The filter is lazy and asks about each character just before its turn, so one that an
        // earlier Open has opened along the way is passed over.
        foreach (var character in _skinService.CharacterConfigs.Where(character => !_skinService.IsOpened(character)))
        {
            _skinService.Open(character);
        }

        foreach (var skin in _skinService.SkinConfigs.Where(skin => !_skinService.IsOpened(skin)))
        {
            _skinService.Open(skin);
        }
    }
}
