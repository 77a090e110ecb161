using Platform.Ui;

namespace Game.Interface;

/// <summary>The master switch of the display. Its necessary part is the minimap, the money, the character wheel and the health bar.</summary>
public interface IGuiService
{
    void ShowNecessary();

    void HideNecessary();

    void ShowAll();

    void HideAll(bool exceptNecessary);

    /// <summary>Pins an element over an object of the world; one that is pinned already keeps its first target.</summary>
    void AddToWorldObject(RectTransform element, Transform target);

    void RemoveFromWorldObject(RectTransform element);
}
