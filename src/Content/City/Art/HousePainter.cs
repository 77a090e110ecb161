/*
 * Builds a house from the ground up: walls as far as the eaves, then the windows, shutters and
 * porch on each face, then the tiled slope and the terrace inside it. The eaves lie a fixed 2.3
 * below the plan's top, and walls, floors and roof are measured from them.
 */
using Platform.Traffic;

namespace Content.City.Art;

/// <summary>The south: pastel houses with shutters, a porch and a tiled skirt round a roof terrace.</summary>
internal sealed class HousePainter(BuildingPlan plan, Block block, Chunk chunk) : BuildingPainter(plan, block, chunk)
{
    private const float RoofHeight = 2.3f;
    private const float FloorHeight = 3;

    private static readonly Color[] WallColours = CityColours.Of(
        0xFBEBC8,
        0xF6C9A8,
        0xBFDDB5,
        0xAFD3E8,
        0xF7DB8A,
        0xF3B8B0,
        0xFAF4E6
    );
    private static readonly Color[] Tiles = CityColours.Of(0xD2643C, 0xC24E38, 0xDE7C45, 0x56719C, 0xD2643C);

    public override void Paint()
    {
        var eaves = Plan.Top - RoofHeight;
        var accent = Random.Pick(CityColours.Accents);
        PaintWalls(eaves, Random.Pick(WallColours));
        var hasDoor = false;
        foreach (var facade in Facade.Around(Footprint))
        {
            // The first face on a street gets the door, and the flag keeps a corner house from
            // getting a second. With no face on a street there is no porch.
            var isFront = !hasDoor && FacesStreet(facade);
            hasDoor |= isFront;
            facade.Panel(Chunk.Detail, GroundLevels.Road, 0.6f, 0.04f, CityColours.Terracotta.Shaded(0.8f));
            PaintWindows(facade, eaves, accent, isFront);
            if (isFront)
            {
                PaintPorch(facade.Narrowed(1.4f), accent);
            }
        }

        var tile = Random.Pick(Tiles);
        // From 0.9 outside the walls to 1.4 inside is 2.3 across, equal to RoofHeight, so the
        // tiles slope at 45 degrees.
        var gutter = Footprint.Inflate(0.9f);
        var terrace = Footprint.Inflate(-1.4f);
        Chunk.Trim.Skirt(Footprint, eaves - 0.35f, gutter, eaves, CityColours.White, CityColours.White);
        Chunk.Shell.Skirt(gutter, eaves, terrace, Plan.Top, tile.Shaded(0.85f), tile);
        Chunk.Screens.Add(new Screen(gutter, eaves - 0.35f, Plan.Top));
        PaintRoof(
            terrace,
            Color.Lerp(tile, CityColours.Sandstone, 0.45f),
            RoofFixture.Chimney,
            RoofFixture.Parasol,
            RoofFixture.SolarPanels
        );
    }

    private void PaintWindows(Facade facade, float eaves, Color shutters, bool isFront)
    {
        // A floor is drawn only if it ends below the eaves: at 6.5 there are floors at 0 and 3,
        // but at exactly 6 only the one at 0.
        for (var floor = 0f; floor + FloorHeight < eaves; floor += FloorHeight)
        {
            foreach (var (index, bay) in facade.Bays(3.8f).Index())
            {
                // The front's second bay at ground level stays blank for the porch; it is the
                // middle one when the face has three.
                if (!(isFront && floor == 0 && index == 1))
                {
                    PaintWindow(bay.Narrowed(1.3f), floor + 1.1f, floor + 2.6f);
                    // One panel makes both shutters: 2.7 wide behind a window of 1.3, it shows 0.7
                    // on either side.
                    bay.Narrowed(2.7f).Panel(Chunk.Detail, floor + 1.1f, floor + 2.6f, 0.04f, shutters);
                }
            }
        }
    }

    private void PaintPorch(Facade door, Color colour)
    {
        // The frame is 0.2 larger than the door at the sides and top, and lies behind it as a
        // surround.
        door.Inset(-0.2f).Panel(Chunk.Detail, 0, 2.55f, 0.08f, CityColours.White);
        door.Panel(Chunk.Trim, 0, 2.35f, PaneDepth, colour);
        door.Inset(-0.7f).Ledge(Chunk.Trim, 2.7f, 2.95f, 1.3f, CityColours.White);
        Chunk.Detail.Patch(door.Inset(-0.2f).Footprint(4), GroundLevels.Path, CityColours.Sandstone);
    }
}
