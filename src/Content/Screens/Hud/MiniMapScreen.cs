/*
 * Stacks discs into a frame, sets a circular mask inside it and puts the city's picture behind the
 * mask, then hands the parts to a MiniMap along with the city's bounds. Later children are drawn
 * over earlier ones, so the order of the steps is the order of the layers. Further icons come from
 * Icon, which is passed as a template and not called here.
 */
using Content.City;
using Content.Screens.Kit;
using Game.Interface.Maps;
using Platform.Ui;
using Platform.Ui.Shapes;

namespace Content.Screens.Hud;

/// <summary>A round window on the city's map.</summary>
internal static class MiniMapScreen
{
    public const float Diameter = 250f;

    private const float Rim = 9f;
    private const float UnitsPerMetre = 0.9f;
    private const float IconSize = 46f;

    /// <summary>
    /// Points left when not turned: the tip is at (14, 50) and the notch at (66, 50).
    /// </summary>
    private static readonly Sprite Arrow = Icons.Symbol(Shape.Polygon(14, 50, 82, 20, 66, 50, 82, 80).Grow(4));

    public static MiniMap Build()
    {
        var city = CityMap.Extent;
        // Depth comes first because the city's depth runs across the picture and its width runs up
        // it. A depth of 100 m takes 90 units.
        var size = new Vector2(city.Depth, city.Width) * UnitsPerMetre;
        var root = Placing.Element("Minimap", Diameter, Diameter);
        root.Stretch("Edge", -3f).AddImage(Plates.Disc, Palette.Ink);
        root.Stretch("Rim").AddImage(Plates.Disc, Color.White);
        root.Stretch("Bezel", Rim - 3f).AddImage(Plates.Disc, Palette.Navy);
        // The radius of 125 - 9 = 116 is half the window's side of 232, so the map is cut to a
        // circle.
        var window = root.Stretch("Window", Rim).With(new Mask { CornerRadius = Diameter / 2f - Rim });
        window.Stretch("Sea").AddImage(null, CityMap.Sea);
        var map = window
            .Place("Map", size.X, size.Y)
            .PivotAt(Anchor.BottomRight)
            .AddImage(new Sprite(CityMap.Picture), Color.White);

        var searched = window.Place("Searched area", size.X, size.X).Hidden();
        searched.AddImage(Plates.Disc, Palette.Red.WithAlpha(0.35f));
        searched.Stretch("Border").AddImage(Plates.ThinRing, Palette.Red);

        // The icons hang on the root and not in the window, so the mask does not cut them. Radius
        // comes to 125 - 9 - 11.5 = 104.5; an icon of 46 centred that far out reaches 127.5,
        // slightly over the rim.
        return root.Add(
            new MiniMap
            {
                CityMinPoint = new Vector2(city.MinX, city.MinZ),
                CityMaxPoint = new Vector2(city.MaxX, city.MaxZ),
                Map = map.RectTransform,
                RedCircle = searched,
                ParentForIcons = root.Stretch("Icons"),
                PlayerIcon = root.Place("Player", 42f, 42f).AddIcon(Arrow).RectTransform,
                IconTemplate = Icon,
                Radius = Diameter / 2f - Rim - IconSize / 4f,
            }
        );
    }

    private static MiniMapIcon Icon()
    {
        var root = Placing.Element("Icon", IconSize, IconSize);
        var disc = root.AddImage(Plates.RaisedDisc, Color.White);
        return root.Add(new MiniMapIcon(root.Stretch("Symbol", 6f).AddIcon(null), disc));
    }
}
