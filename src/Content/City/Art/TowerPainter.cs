/*
 * Paints a downtown tower, in stone or in metal and glass. Paint draws the palette and the
 * proportions first, wraps the footprint in one glass skin, and then lays floor bands, tinted
 * panes and piers over each facade, with a lobby or shops below when the tower stands on the
 * ground. The crown and the roof come last. GlassAt gives the skin and the panes the same colour
 * at the same height, and Bays gives panes and piers the same spacing, so both must stay shared.
 */
using Platform.Traffic;

namespace Content.City.Art;

/// <summary>Downtown: a glass front that brightens with height, behind a grid of floor bands and piers.</summary>
internal sealed class TowerPainter(BuildingPlan plan, Block block, Chunk chunk) : BuildingPainter(plan, block, chunk)
{
    private const float CrownHeight = 1.6f;

    private static readonly (Color Low, Color High)[] Glasses =
    [
        (Color.Hex(0x3468AE), Color.Hex(0x8CCBF2)),
        (Color.Hex(0x25839A), Color.Hex(0x8FE0D8)),
        (Color.Hex(0x4560A8), Color.Hex(0xA9B9F0)),
        (Color.Hex(0x3580C8), Color.Hex(0xB5E2F7)),
    ];

    private static readonly Color[] Stones = CityColours.Of(0xF0DDB4, 0xE2B088, 0xF4EBDA, 0xC97D5C, 0xB9C9B0);
    private static readonly Color[] Metals = CityColours.Of(0xEEF2F4, 0x45598A, 0xC3D3E2, 0xF0E4CB);

    private bool IsStone => Plan.Style == BuildingStyle.StoneTower;

    /// <summary>
    /// A tower with a base above the ground has no lobby, so its floors begin directly at that
    /// base.
    /// </summary>
    private float FirstFloor => Plan.Base == 0 ? BlockPlanner.GroundFloorHeight : Plan.Base;

    public override void Paint()
    {
        var glass = Random.Pick(Glasses);
        var frame = Random.Pick(IsStone ? Stones : Metals);
        // The proportions make three looks: stone with 1.2 m bands and 1.6 m piers, ribbons with
        // the same bands but piers of only 0.16 m, and a fine grid of 0.3 m bands and 0.4 m piers.
        // Stone skips the roll.
        var hasRibbons = !IsStone && Random.Roll(0.45f);
        var bandHeight = IsStone || hasRibbons ? 1.2f : 0.3f;
        var pierWidth =
            IsStone ? 1.6f
            : hasRibbons ? 0.16f
            : 0.4f;

        Chunk.Shell.Skirt(
            Footprint,
            Plan.Base,
            Footprint,
            Plan.Top,
            CityColours.Glass(GlassAt(glass, Plan.Base)),
            GlassAt(glass, Plan.Top)
        );
        foreach (var facade in Facade.Around(Footprint))
        {
            PaintGrid(facade, glass, bandHeight, IsStone ? frame.Shaded(0.85f) : frame);
            PaintPiers(facade, pierWidth, frame);
            if (Plan.Base == 0)
            {
                PaintLobby(facade, frame);
            }
        }

        // The crown covers the top of the piers, which end at its lower edge, and rises 0.35 m
        // above the roof as a parapet.
        Chunk.Shell.Rim(Footprint.Inflate(0.45f), 1, Plan.Top - CrownHeight, Plan.Top + 0.35f, frame);
        PaintRoof(
            Footprint,
            Random.Pick(CityColours.Roofing),
            RoofFixture.WaterTank,
            RoofFixture.Cooler,
            RoofFixture.Cooler,
            RoofFixture.Stairhead,
            RoofFixture.Skylight,
            RoofFixture.Mast,
            RoofFixture.SolarPanels,
            RoofFixture.Garden,
            RoofFixture.Billboard
        );
    }

    /// <summary>
    /// The blend starts at 0.15 on the ground and reaches 1 at the height of the start tower;
    /// halfway up it is 0.15 + 0.425 = 0.575. Stone towers get 0.6 of that, so their glass stays
    /// darker.
    /// </summary>
    private Color GlassAt((Color Low, Color High) glass, float height) =>
        Color.Lerp(
            glass.Low,
            glass.High,
            (0.15f + (0.85f * height / CityPlaces.StartTowerHeight)) * (IsStone ? 0.6f : 1)
        );

    private static IEnumerable<Facade> Bays(Facade facade) => facade.Bays(3.9f);

    private void PaintGrid(Facade facade, (Color Low, Color High) glass, float bandHeight, Color band)
    {
        // A floor is drawn only if it ends below the top, so the last band and its panes do not
        // stick out of the roof.
        for (var floor = FirstFloor; floor + BlockPlanner.FloorHeight < Plan.Top; floor += BlockPlanner.FloorHeight)
        {
            // The band is 0.2 m longer at both ends, as much as it stands out, so the bands of
            // neighbouring facades meet at the corner.
            facade.Inset(-0.2f).Panel(Chunk.Facing, floor, floor + bandHeight, 0.2f, band);
            // About one bay in six gets a pane of its own over the skin. At a depth of 0.09 it
            // stays behind the bands and piers.
            foreach (var bay in Bays(facade).Where(_ => Random.Roll(0.16f)))
            {
                var tint = Color.Lerp(
                    GlassAt(glass, floor),
                    Random.Roll(0.2f) ? CityColours.Lamplight : glass.High,
                    Random.Range(0.4f, 0.9f)
                );
                bay.Panel(
                    Chunk.Trim,
                    floor,
                    floor + BlockPlanner.FloorHeight,
                    0.09f,
                    CityColours.Glass(GlassAt(glass, floor)),
                    tint
                );
            }
        }
    }

    private void PaintPiers(Facade facade, float width, Color colour)
    {
        const float Depth = 0.32f;
        var corner = MathF.Max(width, 0.6f);
        // A pier is centred on the left edge of its bay: at 1.6 m wide it runs from -0.8 to 0.8 m.
        // The first bay is skipped because its left edge is the building's corner.
        var piers = Bays(facade).Skip(1).Select(bay => bay.Section(-width / 2, width / 2));
        foreach (
            var pier in piers
                .Append(facade.Section(-Depth, corner))
                .Append(facade.Section(facade.Width - corner, facade.Width + Depth))
        )
        {
            pier.Panel(Chunk.Facing, FirstFloor, Plan.Top - CrownHeight, Depth, colour.Shaded(0.88f), colour);
        }
    }

    private void PaintLobby(Facade facade, Color frame)
    {
        // Stone towers have shops on every street side without a roll. Others roll per facade, so
        // one tower can mix shops and lobby fronts.
        if (FacesStreet(facade) && (IsStone || Random.Roll(0.4f)))
        {
            new ShopFronts(Chunk, Random).Paint(facade, frame);
            return;
        }

        facade.Inset(-0.45f).Panel(Chunk.Facing, FirstFloor - 0.9f, FirstFloor + 0.5f, 0.45f, frame);
        foreach (var bay in facade.Bays(5.5f))
        {
            bay.Section(-0.45f, 0.45f).Ledge(Chunk.Detail, GroundLevels.Road, FirstFloor, 0.4f, frame.Shaded(0.9f));
            if (Random.Roll(0.45f))
            {
                bay.Panel(
                    Chunk.Trim,
                    0.5f,
                    FirstFloor,
                    PaneDepth,
                    CityColours.Lit(CityColours.Lamplight),
                    CityColours.Terracotta
                );
            }

            // Hedges run along the whole front, even where the entrance comes; the entrance stands
            // at 0.44, just beyond their 0.42, and so hides them.
            Chunk.Detail.Slab(bay.Inset(0.6f).Footprint(0.42f), GroundLevels.Road, 0.8f, CityColours.Hedge);
        }

        if (FacesStreet(facade))
        {
            var entrance = facade.Narrowed(5);
            entrance.Panel(Chunk.Trim, 0, 3.3f, 0.44f, CityColours.Lit(CityColours.Lamplight), CityColours.Terracotta);
            // The canopy rests on the entrance's top at 3.3 m and is 1 m wider on both sides.
            entrance.Inset(-1).Ledge(Chunk.Trim, 3.3f, 3.7f, 2.2f, Random.Pick(CityColours.Accents));
            foreach (var leaf in entrance.Bays(1.2f))
            {
                leaf.Inset(0.1f).Panel(Chunk.Detail, 0.1f, 2.6f, 0.48f, CityColours.DarkGlass, CityColours.SkyGlass);
            }
        }
    }
}
