/*
 * Paints an old-town house with shops on its street sides, windows above, and either a cornice or
 * a sloping mansard on top. Paint settles the roof type first, because it fixes the eaves, the
 * height at which walls, windows and balconies stop. Floors and WindowBays hold the shared
 * spacing, so that balconies sit at the windows' floors and dormers stand above the windows. The
 * flat roof that remains is passed to PaintRoof with the fixtures that suit it.
 */
using Platform.Traffic;

namespace Content.City.Art;

/// <summary>The old town: brick and stucco over a row of shops, under a cornice or a mansard.</summary>
internal sealed class TownhousePainter(BuildingPlan plan, Block block, Chunk chunk)
    : BuildingPainter(plan, block, chunk)
{
    private const float MansardHeight = 3.6f;
    private const float MansardInset = 1.1f;

    private static readonly Color[] WallColours = CityColours.Of(
        0xC8623F,
        0xB04A38,
        0xF0DDB4,
        0xE8B565,
        0x9DB88A,
        0xD98A5F,
        0x7F9BB8,
        0xE6A08C,
        0xBC5A45,
        0xF2E2C4
    );
    private static readonly Color[] Slates = CityColours.Of(0x4F6288, 0xB5503A, 0x4A9C8C, 0x5A5878, 0xC9633F);

    public override void Paint()
    {
        var wall = Random.Pick(WallColours);
        // The house of the roof battle always keeps its full flat roof, as a mansard would shrink
        // it by 1.1 m on each side.
        var hasMansard = Footprint != CityPlaces.RoofBattle && Random.Roll(0.45f);
        var eaves = hasMansard ? Plan.Top - MansardHeight : Plan.Top;
        Color? shutters = Random.Roll(0.4f) ? Random.Pick(CityColours.Accents).Shaded(0.8f) : null;
        // Shuttered windows have a fixed, narrower pane, which leaves room in the bay for the
        // shutters beside it.
        var paneWidth = shutters is null ? Random.Range(1.5f, 2.1f) : 1.3f;

        PaintWalls(eaves, wall);
        foreach (var facade in Facade.Around(Footprint))
        {
            PaintUpperFloors(facade, eaves, paneWidth, shutters);
            if (FacesStreet(facade))
            {
                new ShopFronts(Chunk, Random).Paint(facade, Color.Lerp(wall, CityColours.Sandstone, 0.55f));
                PaintBalconies(facade, eaves);
            }
        }

        // PaintMansard ends its slope at this same area, so the slates and the flat roof join at
        // the top.
        var roof = hasMansard ? Footprint.Inflate(-MansardInset) : Footprint;
        if (hasMansard)
        {
            PaintMansard(roof, eaves);
        }
        else
        {
            PaintCornice(Random.Range(0.5f, 0.8f), 1.1f, Color.Lerp(wall, CityColours.White, 0.75f));
        }

        PaintRoof(
            roof,
            Random.Pick(CityColours.Roofing),
            RoofFixture.WaterTank,
            RoofFixture.Chimney,
            RoofFixture.Chimney,
            RoofFixture.Stairhead,
            RoofFixture.Skylight,
            RoofFixture.Cooler,
            RoofFixture.Garden,
            RoofFixture.Billboard
        );
    }

    private static IEnumerable<Facade> WindowBays(Facade facade) => facade.Inset(0.8f).Bays(3.9f);

    /// <summary>
    /// Yields the foot of each storey above the shops. A storey that would touch or pass the eaves
    /// is left out.
    /// </summary>
    private static IEnumerable<float> Floors(float eaves)
    {
        for (
            var floor = BlockPlanner.GroundFloorHeight;
            floor + BlockPlanner.FloorHeight < eaves;
            floor += BlockPlanner.FloorHeight
        )
        {
            yield return floor;
        }
    }

    private void PaintUpperFloors(Facade facade, float eaves, float paneWidth, Color? shutters)
    {
        var hiddenUpTo = HiddenUpTo(facade);
        // Floors that start below the hidden height are not drawn.
        foreach (var floor in Floors(eaves).Where(floor => floor >= hiddenUpTo))
        {
            foreach (var bay in WindowBays(facade))
            {
                // A partly hidden facade gets bare panes, without the full windows and shutters of
                // an open one.
                if (hiddenUpTo > 0)
                {
                    PaintPane(bay.Narrowed(paneWidth), floor + 1, floor + 3);
                    continue;
                }

                PaintWindow(bay.Narrowed(paneWidth), floor + 1, floor + 3);
                if (shutters is { } colour)
                {
                    // One panel serves as both shutters: at 2.2 * 1.3 = 2.86 m wide it shows 0.78
                    // m on either side of the pane, and its small depth keeps it behind the
                    // window.
                    bay.Narrowed(paneWidth * 2.2f).Panel(Chunk.Detail, floor + 1, floor + 3, 0.04f, colour);
                }
            }
        }
    }

    private void PaintBalconies(Facade facade, float eaves)
    {
        if (!Random.Roll(0.35f))
        {
            return;
        }

        var balcony = facade.Narrowed(facade.Width * 0.44f);
        // The lowest storey is skipped, which keeps balconies clear of the shop signs and awnings.
        foreach (var floor in Floors(eaves).Skip(1))
        {
            balcony.Ledge(Chunk.Trim, floor + 0.35f, floor + 0.6f, 0.9f, CityColours.White);
            balcony.Panel(Chunk.Detail, floor + 1.45f, floor + 1.55f, 0.85f, CityColours.Iron);
            foreach (var bay in balcony.Bays(0.7f))
            {
                // The bars start on the slab at 0.6 m and end at 1.5 m, inside the rail that spans
                // 1.45 to 1.55 m, so no gap shows.
                bay.Narrowed(0.08f).Panel(Chunk.Detail, floor + 0.6f, floor + 1.5f, 0.85f, CityColours.Iron);
            }
        }
    }

    private void PaintMansard(Area roof, float eaves)
    {
        var slate = Random.Pick(Slates);
        var gutter = Footprint.Inflate(Random.Range(0.4f, 0.6f));
        // The white gutter flares out from the wall up to the eaves, and the slates start at its
        // outer edge and lean in to the roof.
        Chunk.Shell.Skirt(Footprint, eaves - 0.6f, gutter, eaves, CityColours.White, CityColours.White);
        Chunk.Shell.Skirt(gutter, eaves, roof, Plan.Top, slate.Shaded(0.85f), slate);
        Chunk.Facing.Border(roof, 0.7f, Plan.Top + 0.06f, slate);
        // Uses the bays of the windows below, so the dormers line up with them; sides away from
        // the street get none.
        foreach (var bay in Facade.Around(Footprint).Where(FacesStreet).SelectMany(WindowBays))
        {
            // Sets the dormer's back 1.1 m inside the wall, where the slope ends. Its box is 1.35
            // m deep and so stands 0.25 m in front of the wall, with the glass another 0.08 m
            // ahead.
            var dormer = bay.Narrowed(1.7f).Proud(-MansardInset);
            Chunk.Trim.Slab(dormer.Footprint(MansardInset + 0.25f), eaves + 0.5f, eaves + 2.6f, CityColours.White);
            dormer
                .Inset(0.28f)
                .Panel(
                    Chunk.Trim,
                    eaves + 0.9f,
                    eaves + 2.3f,
                    MansardInset + 0.33f,
                    CityColours.DarkGlass,
                    CityColours.SkyGlass
                );
        }
    }
}
