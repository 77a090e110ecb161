/*
 * Spawns the character wheel and links it with the skin service in both directions. A choice made
 * on the wheel goes out through OnCharacterButtonChanged, and a selection made in the service
 * turns the wheel. Initialize has to come first, since the other methods work on the wheel that it
 * spawns.
 */
using Game.Foundation.Views;
using Game.Hero.Skins;

namespace Game.Interface.CharacterWheel;

/// <summary>Owns the wheel, and turns it when the character is changed elsewhere.</summary>
public sealed class CharacterSelectorView(
    Template<SkinSelectorContainer> template,
    IReadOnlyList<SkinSelectorButtonConfig> selectorButtonConfigs,
    IUserInterface userInterface,
    ISkinService skinService
) : ICharacterSelectorView, IInitializable, IDisposable
{
    private SkinSelectorContainer _wheel = null!;

    public event Action<CharacterConfig>? OnCharacterButtonChanged;

    public void Initialize()
    {
        _wheel = userInterface.SpawnElementToCanvas(template, DrawingLayer.Display);
        _wheel.OnSkinButtonChanged += character => OnCharacterButtonChanged?.Invoke(character);
        // The wheel calls this at each redraw, so the worn slots are read afresh and Redress needs
        // only to ask for a redraw.
        _wheel.PortraitOf = config => config.Icon(skinService.WornSlotsOf(config.CharacterConfig));
        skinService.OnCharacterSelected += SetSelected;
        skinService.OnSkinSelected += Redress;
        skinService.OnSkinDeselected += Redress;
    }

    public void Dispose()
    {
        skinService.OnCharacterSelected -= SetSelected;
        skinService.OnSkinSelected -= Redress;
        skinService.OnSkinDeselected -= Redress;
        _wheel.Transform.Destroy();
    }

    /// <summary>
    /// The wheel moves without raising its own event, so a selection from the service does not echo
    /// back.
    /// </summary>
    public void SetSelected(CharacterConfig character) => _wheel.SetSelected(character);

    public void AddToSelector(CharacterConfig character)
    {
        // A character without a button config is passed over. A newly added one sends the wheel
        // back to its first place, so select after adding.
        if (selectorButtonConfigs.FirstOrDefault(config => config.CharacterConfig == character) is { } button)
        {
            _wheel.AddButton(button);
        }
    }

    public void Show() => _wheel.Transform.SetActive(true);

    public void Hide() => _wheel.Transform.SetActive(false);

    private void Redress(SkinConfig skin) => _wheel.Redraw();
}
