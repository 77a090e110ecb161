using Platform.Ui;

namespace Game.Interface;

/// <summary>
/// The display's one owner. A use case says whether it wants its element; a mission's step hides elements with the
/// master switch; an element shows only while it is wanted and not hidden. The necessary part is the minimap, the
/// money, the character wheel and the health bar.
/// </summary>
public interface IGuiService
{
    /// <summary>Raised after any element has been shown or hidden.</summary>
    event Action? OnChanged;

    void ShowNecessary();

    void HideNecessary();

    void ShowAll();

    void HideAll(bool exceptNecessary);

    /// <summary>Pins an element over an object of the world; one that is pinned already keeps its first target.</summary>
    void AddToWorldObject(RectTransform element, Transform target);

    /// <summary>Unpins an element and hands it back to its owner as it is.</summary>
    void RemoveFromWorldObject(RectTransform element);

    /// <summary>Whether the use case behind an element wants it shown. The money offer, the daily reward, the shop and the skin offer are not wanted until asked for.</summary>
    void Want(HudElement element, bool wanted);

    bool IsShown(HudElement element);
}
