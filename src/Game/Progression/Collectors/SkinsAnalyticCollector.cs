/*
 * Measures how long the player takes to own all characters and all skins, with one saved clock for
 * each set. Initialize loads the clocks, starts those that are missing and subscribes; each
 * opening then checks its whole set and reports the seconds once nothing is left to open.
 */
using Game.Foundation.Analytics;
using Game.Foundation.Saving;
using Game.Hero.Skins;

namespace Game.Progression.Collectors;

/// <summary>Reports how long after the first start the player owned every character, and every body skin.</summary>
public sealed class SkinsAnalyticCollector(
    ISkinService skinService,
    GameAnalytic gameAnalytic,
    ISaveLoadService saveLoadService
) : IInitializable, IDisposable
{
    private const string SkinsKey = "start_time_skins";
    private const string CharactersKey = "start_time_characters";

    private readonly StartTimes _starts = new("SkinsAnalyticCollector", saveLoadService);

    public void Initialize()
    {
        _starts.Load();
        // Must follow Load: on a state still empty it would succeed at each launch, and the first
        // start would be lost.
        _starts.TryStart(SkinsKey);
        _starts.TryStart(CharactersKey);
        skinService.OnCharacterOpened += CharacterOpened;
        skinService.OnSkinOpened += SkinOpened;
    }

    public void Dispose()
    {
        skinService.OnCharacterOpened -= CharacterOpened;
        skinService.OnSkinOpened -= SkinOpened;
    }

    private void CharacterOpened(CharacterConfig character)
    {
        // Asks about the whole set, not the character passed in, so the order of opening does not
        // matter; it relies on the service counting the new one as opened before it raises the
        // event.
        if (
            skinService.CharacterConfigs.All(skinService.IsOpened) && _starts.SecondsSince(CharactersKey) is { } seconds
        )
        {
            gameAnalytic.AllCharactersOpened(seconds);
        }
    }

    private void SkinOpened(SkinConfig skin)
    {
        if (skinService.SkinConfigs.All(skinService.IsOpened) && _starts.SecondsSince(SkinsKey) is { } seconds)
        {
            gameAnalytic.AllSkinsOpened(seconds);
        }
    }
}
