/*
 * Paints a dockside shed. Paint picks one wall colour and one firm for the whole building, then
 * gives each facade a concrete foot, ribs and a strip of high windows, and adds the name and
 * PaintDoor's roller doors on street sides. The cornice and the roof follow once the facades are
 * done. Heights are measured from the ground for the doors and from the top for the windows, with
 * the name in between.
 */
using Platform.Traffic;

namespace Content.City.Art;

/// <summary>The docks: ribbed sheds with roller doors, a strip of high windows and the firm's name.</summary>
internal sealed class WarehousePainter(BuildingPlan plan, Block block, Chunk chunk)
    : BuildingPainter(plan, block, chunk)
{
    private const float DoorHeight = 5;

    private static readonly Color[] WallColours = CityColours.Of(
        0x5C86A8,
        0xB8573F,
        0x5E9C8F,
        0xD9B26A,
        0x8796B3,
        0xA9493D
    );
    private static readonly string[] Firms = ["CARGO", "MARINA", "ATLAS", "NAVAL", "EXPORT", "POLAR", "DELTA"];

    public override void Paint()
    {
        var wall = Random.Pick(WallColours);
        var firm = Random.Pick(Firms);
        PaintWalls(Plan.Top, wall);
        foreach (var facade in Facade.Around(Footprint))
        {
            facade.Panel(Chunk.Trim, GroundLevels.Road, 1.3f, 0.08f, CityColours.Concrete);
            foreach (var rib in facade.Bays(1.2f))
            {
                // Ribs start where the concrete ends at 1.3 m and stand out only 0.04 m, so panes
                // and doors cover them.
                rib.Narrowed(0.22f).Panel(Chunk.Detail, 1.3f, Plan.Top - 0.6f, 0.04f, wall.Shaded(0.78f));
            }

            foreach (var bay in facade.Inset(1).Bays(3.5f))
            {
                PaintPane(bay.Inset(0.25f), Plan.Top - 2.6f, Plan.Top - 1.4f);
            }

            if (FacesStreet(facade))
            {
                facade.Write(Chunk.Trim, firm, (DoorHeight + Plan.Top - 2) / 2, 1.4f, PaneDepth, CityColours.White);
                foreach (var bay in facade.Inset(1).Bays(10))
                {
                    PaintDoor(bay.Narrowed(6));
                }
            }
        }

        PaintCornice(0.4f, 0.8f, CityColours.White);
        // Skylight fills two of the four entries, so it comes up in about half of the draws.
        PaintRoof(
            Footprint,
            Color.Lerp(wall, CityColours.Steel, 0.6f),
            RoofFixture.Skylight,
            RoofFixture.Skylight,
            RoofFixture.Cooler,
            RoofFixture.SolarPanels
        );
    }

    private void PaintDoor(Facade door)
    {
        // The yellow frame is 0.4 m larger at the sides and the top and lies behind the door, so
        // only its border shows.
        door.Inset(-0.4f).Panel(Chunk.Facing, GroundLevels.Road, DoorHeight + 0.4f, 0.14f, CityColours.Yellow);
        door.Panel(
            Chunk.Facing,
            GroundLevels.Road,
            DoorHeight,
            0.24f,
            CityColours.Steel.Shaded(0.7f),
            CityColours.Steel
        );
        // Gives eight seams, from 0.6 to 4.8 m; the next one, at 5.4 m, would lie above the door.
        for (var seam = 0.6f; seam < DoorHeight; seam += 0.6f)
        {
            door.Panel(Chunk.Detail, seam, seam + 0.07f, 0.27f, CityColours.Iron);
        }
    }
}
