using Platform.Ui;

namespace Game.Interface.Maps;

/// <summary>The small map in the top left corner.</summary>
public interface IMiniMapService
{
    void Show();

    void Hide();

    void SetActiveAllIcons(bool active);

    /// <summary>Marks the area that the police search; the radius is in metres.</summary>
    void ShowRedCircle(Vector3 point, float radius);

    void HideRedCircle();

    /// <summary>Replaces an icon of the same id.</summary>
    void AddIcon(string id, Vector3 point, Sprite sprite, Color color);

    void RemoveIcon(string id);
}
