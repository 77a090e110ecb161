using Content.Screens.Kit;
using Game.Interface.Navigation;
using Game.Interface.TargetMarking;
using Platform.Ui;
using Platform.Ui.Shapes;
using static Platform.Ui.Shapes.Shape;

namespace Content.Screens.Hud;

/// <summary>What the display draws over things in the world.</summary>
internal static class MarkerScreens
{
    /// <summary>A wedge pointing right, with a dark rim so that it reads over sky and street alike.</summary>
    private static readonly Sprite TurnArrow = new(
        new Drawing(40, 48).Fill(Polygon(4, 4, 36, 24, 4, 44), Color.White).Outline(3, Palette.Ink, 2)
    );

    public static Pointer Pointer()
    {
        var root = Placing.Element("Pointer", 72f, 72f);
        var ripple = root.Stretch("Ripple").AddImage(Plates.Ring, Color.White);
        root.Stretch("Disc", -3f).AddImage(Plates.Disc, Palette.Navy);
        var outline = root.Stretch("Outline").AddImage(Plates.Ring, Color.White);
        var icon = root.Stretch("Icon", 12f).AddIcon(Icons.Pin);
        var turn = root.Stretch("Turn").Hidden();
        turn.Place("Arrow", Anchor.Right, 30f, 0f, 40f, 48f).AddImage(TurnArrow, Color.White);

        // Above the disc, where the bottom margin of the screen cannot cut it off.
        var distance = root.Place("Distance", Anchor.Top, 0f, 42f, 120f, 38f).AddLabel(30f);
        return root.Add(new Pointer(icon, ripple, outline, distance, turn, sizeScaler: 1.7f, duration: 1.1f));
    }

    public static TargetMarker Target()
    {
        var root = new RectTransform("Target marker").Hidden();
        var marker = root.Place("Marker", 104f, 104f).Hidden();
        var ring = marker.Stretch("Ring");
        ring.Stretch("Shadow", -3f).AddImage(Plates.DashedRing, Palette.Ink.WithAlpha(0.6f));
        ring.Stretch("Dashes").AddImage(Plates.DashedRing, Palette.Orange.Lighter(0.2f));
        marker.Place("Claw", 44f, 44f).AddIcon(Icons.Grab);
        return root.Add(new TargetMarker(marker, ring, rotationSpeed: 90f));
    }
}
