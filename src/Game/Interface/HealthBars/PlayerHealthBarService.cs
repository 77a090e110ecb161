/*
 * Passes the hero, the name and the visibility on to a single bar. Initialize shows it and keeps
 * its name in step with the selected character, and Dispose ends that and destroys it.
 */
using Game.Foundation.Texts;
using Game.Foundation.Views;
using Game.Hero.Skins;

namespace Game.Interface.HealthBars;

/// <summary>Owns the hero's bar.</summary>
public sealed class PlayerHealthBarService(
    Template<PlayerHealthBar> template,
    IUserInterface userInterface,
    ISkinService skinService,
    ILocalizationService texts
) : IPlayerHealthBar, IInitializable, IDisposable
{
    private PlayerHealthBar? _bar;

    /// <summary>
    /// Spawned on first use, so SetPlayer, Show and Hide do not depend on Initialize having run.
    /// </summary>
    private PlayerHealthBar Bar => _bar ??= userInterface.SpawnToCanvas(template, DrawingLayer.Display);

    public void Initialize()
    {
        Show();
        skinService.OnCharacterSelected += ShowName;
        // The event reports only later selections, so the present one is written here.
        ShowName(skinService.SelectedCharacter);
    }

    public void SetPlayer(IEntity player) => Bar.SetPlayer(player);

    public void Hide() => Bar.Transform.SetActive(false);

    public void Show() => Bar.Transform.SetActive(true);

    public void Dispose()
    {
        skinService.OnCharacterSelected -= ShowName;
        // Reads the field, as Bar would spawn a bar merely to destroy it.
        _bar?.Transform.Destroy();
    }

    private void ShowName(CharacterConfig character) => Bar.SetName(texts.Get(character.Name));
}
