/*
 * Calls that touch the minimap go through Map, which spawns it on the first read and returns the
 * same instance afterwards, so callers need no set order. Initialize goes through Show, so the
 * minimap exists and is visible once that has run.
 */
using Game.Foundation.Views;
using Game.Hero;
using Game.Interface.Corners;
using Platform.Ui;

namespace Game.Interface.Maps;

/// <summary>Puts the minimap into its corner on first use, following the player.</summary>
public sealed class MiniMapService(
    Template<MiniMap> template,
    IUserInterface userInterface,
    PlayerLocation player,
    IGuiPlacementService placement
) : IMiniMapService, IInitializable
{
    /// <summary>
    /// Whichever member is called first pays for the spawn, even Hide or RemoveIcon.
    /// </summary>
    private MiniMap Map => field ??= Spawn();

    public void Initialize() => Show();

    public void Show() => Map.Transform.SetActive(true);

    public void Hide() => Map.Transform.SetActive(false);

    public void SetActiveAllIcons(bool active) => Map.SetActiveAllIcons(active);

    public void ShowRedCircle(Vector3 point, float radius) => Map.ShowRedCircle(point, radius);

    public void HideRedCircle() => Map.HideRedCircle();

    public void AddIcon(string id, Vector3 point, Sprite sprite, Color color) => Map.AddIcon(id, point, sprite, color);

    public void RemoveIcon(string id) => Map.RemoveIcon(id);

    private MiniMap Spawn()
    {
        var map = userInterface.SpawnElementToCanvas(template, DrawingLayer.Display);
        placement.Add(GuiPlacement.LeftUpperVerticalCorner, map.Transform, sibling: 0);
        // Set before Map hands the minimap to a caller.
        map.Player = player;
        return map;
    }
}
