/*
 * Paints the city plan into one texture, the first time that Picture is read. Paint works from the
 * bottom layer up, from sea and quay through streets and blocks to roofs, and each layer simply
 * covers the one before, so the order of the fills decides what is seen. Fill does the turn from
 * world to picture by measuring from the +x and +z edges of Extent.
 */
using Content.City.Art;

namespace Content.City;

/// <summary>The island as the minimap shows it: +x is up and +z is to the left.</summary>
public static class CityMap
{
    private const float PixelsPerMetre = 1.5f;

    private static readonly Color Road = Color.Hex(0x3C466B);
    private static readonly Color Pavement = Color.Hex(0x9AA3BD);
    private static readonly Color Square = Color.Hex(0xD9C7A0);
    /// <summary>
    /// Static initialisers run from top to bottom and Extent is set further down, so painting has
    /// to wait until the first read.
    /// </summary>
    private static readonly Lazy<Texture> Painted = new(() => Paint(CityPlan.Island));

    /// <summary>The part of the world in the picture.</summary>
    public static Area Extent { get; } = CityGrid.Shore.Inflate(30);

    /// <summary>The colour to show beyond the picture's edge.</summary>
    public static Color Sea => CityColours.Sea;

    public static Texture Picture => Painted.Value;

    private static PixelTexture Paint(CityPlan plan)
    {
        // Depth gives the picture's width because z runs across it. Extent is 760 m each way,
        // which makes 1140 pixels.
        var picture = new PixelTexture(Pixels(Extent.Depth), Pixels(Extent.Width));
        Fill(picture, Extent, Sea);
        Fill(picture, CityGrid.Shore, Square);
        // The whole inner island becomes road here; the streets are what the blocks leave
        // uncovered.
        Fill(picture, CityGrid.RingRoad.Inflate(CityGrid.Profile.Kerb), Road);
        foreach (var block in plan.Blocks)
        {
            // Pavement reaches 4 m beyond the 60 m block, so 80 - 68 = 12 m of road stays between
            // neighbours, twice the kerb's distance from the centre line.
            Fill(picture, block.Area.Inflate(CityGrid.Profile.Edge - CityGrid.Profile.Kerb), Pavement);
            Fill(picture, block.Area, GroundOf(block));
        }

        foreach (var building in plan.Buildings)
        {
            // The darker fill survives as a rim 1 m wide. Upper tiers follow their lower ones in
            // the plan, and would be painted over otherwise.
            Fill(picture, building.Footprint, RoofOf(building).Darker(0.2f));
            Fill(picture, building.Footprint.Inflate(-1), RoofOf(building));
        }

        return picture;
    }

    private static Color GroundOf(Block block) =>
        block.Kind switch
        {
            BlockKind.LandingPark
            or BlockKind.PondPark
            or BlockKind.Gardens
            or BlockKind.Playground
            or BlockKind.Houses => CityColours.Lawn,
            _ => block.Buildings.Count == 0 ? Square : Pavement,
        };

    private static Color RoofOf(BuildingPlan building) =>
        building.Style switch
        {
            BuildingStyle.GlassTower or BuildingStyle.StoneTower => Color.Hex(0xB5D5F0),
            BuildingStyle.Warehouse or BuildingStyle.Containers => Color.Hex(0x86BDB3),
            BuildingStyle.House => Color.Hex(0xF3DDB8),
            BuildingStyle.Bank => CityColours.White,
            _ => Color.Hex(0xDDA184),
        };

    private static void Fill(PixelTexture picture, Area area, Color colour)
    {
        // Both edges are rounded from the same origin, so areas that touch share a pixel edge
        // without a gap. Nothing is clipped: the area must lie within Extent. Shore, 30 m inside
        // it, runs from column 45 up to but not including 1095.
        var (left, right) = (Pixels(Extent.MaxZ - area.MaxZ), Pixels(Extent.MaxZ - area.MinZ));
        for (var row = Pixels(Extent.MaxX - area.MaxX); row < Pixels(Extent.MaxX - area.MinX); row++)
        {
            picture.Pixels.AsSpan(row * picture.Width + left, right - left).Fill(colour);
        }
    }

    private static int Pixels(float metres) => (int)MathF.Round(metres * PixelsPerMetre);
}
