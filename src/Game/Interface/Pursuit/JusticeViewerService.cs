/*
 * Passes the pursuit's stars to a view spawned by the first ShowStars, and the searched zone to
 * the minimap's red circle. Until that first call the blink methods do nothing, as there is no
 * view yet.
 */
using Game.Foundation.Views;
using Game.Interface.Corners;
using Game.Interface.Maps;
using Game.World.Pursuit;

namespace Game.Interface.Pursuit;

/// <summary>Puts the stars under the minimap when the first pursuit begins, and the searched zone on the minimap.</summary>
public sealed class JusticeViewerService(
    Template<JusticeView> template,
    IUserInterface userInterface,
    IGuiPlacementService placement,
    IMiniMapService miniMap
) : IJusticeViewerService
{
    private JusticeView? _view;

    public void ShowStars(int count)
    {
        if (_view is null)
        {
            _view = userInterface.SpawnElementToCanvas(template, DrawingLayer.Display);
            placement.Add(GuiPlacement.LeftUpperVerticalCorner, _view.Transform, sibling: 1);
        }

        _view.ShowStars(count);
    }

    public void StartBlink() => _view?.StartBlink();

    public void StopBlink() => _view?.StopBlink();

    public void ShowZone(Vector3 centre, float radius) => miniMap.ShowRedCircle(centre, radius);

    public void Hide()
    {
        // The view is only switched off and kept; the next ShowStars switches it on again. The
        // circle goes even when no stars were ever shown.
        _view?.Transform.SetActive(false);
        miniMap.HideRedCircle();
    }
}
