/*
 * Puts elements into the corners of one shared screen, which it spawns when first needed and again
 * if that screen no longer exists.
 */
using Game.Foundation.Views;

namespace Game.Interface.Corners;

/// <summary>Spawns the screen of corners for the first element that asks for a place.</summary>
public sealed class GuiPlacementService(IUserInterface userInterface, Template<GuiPlacementScreen> screenTemplate)
    : IGuiPlacementService
{
    private GuiPlacementScreen? _screen;

    public void Add(GuiPlacement placement, Transform target, bool toTop)
    {
        if (_screen is not { Exists: true })
        {
            _screen = userInterface.SpawnToCanvas(screenTemplate, DrawingLayer.Display);
        }

        _screen.Add(placement, target);
        if (toTop)
        {
            target.SiblingIndex = 0;
        }
    }

    public void Add(GuiPlacement placement, Transform target, int sibling)
    {
        // The element has to join its corner first, because a sibling index counts among the
        // children of the current parent.
        Add(placement, target, toTop: false);
        target.SiblingIndex = sibling;
    }
}
