using Platform.Traffic;

namespace Content.City.Art;

/// <summary>What the painters of every style share: the walls that show, window panes, cornices and the roof.</summary>
internal abstract class BuildingPainter(BuildingPlan plan, Block block, Chunk chunk)
{
    /// <summary>How far panes stand off a wall: enough to keep the depth buffer from confusing them across the city.</summary>
    protected const float PaneDepth = 0.12f;

    private const float StreetReach = 9;

    protected BuildingPlan Plan => plan;

    protected Area Footprint => plan.Footprint;

    protected Chunk Chunk => chunk;

    protected Random Random { get; } = new(plan.Seed);

    /// <summary>Whether the roof must stay free: the game opens on it, or another storey stands there.</summary>
    private bool RoofIsTaken =>
        block.Kind is BlockKind.StartTower
        || block.Buildings.Any(other => other.Base == plan.Top && Footprint.Contains(other.Centre));

    public static BuildingPainter For(BuildingPlan plan, Block block, Chunk chunk) =>
        plan.Style switch
        {
            BuildingStyle.GlassTower or BuildingStyle.StoneTower => new TowerPainter(plan, block, chunk),
            BuildingStyle.Townhouse => new TownhousePainter(plan, block, chunk),
            BuildingStyle.House => new HousePainter(plan, block, chunk),
            BuildingStyle.Warehouse => new WarehousePainter(plan, block, chunk),
            BuildingStyle.Containers => new ContainerPainter(plan, block, chunk),
            BuildingStyle.Bank => new BankPainter(plan, block, chunk),
            _ => new ClockTowerPainter(plan, block, chunk),
        };

    public abstract void Paint();

    /// <summary>The height up to which a neighbour hides this wall.</summary>
    protected float HiddenUpTo(Facade facade)
    {
        var outside = facade.Point(facade.Middle, 0, 1);
        return block
            .Buildings.Where(other => other.Base == plan.Base && other.Footprint.Contains(outside))
            .Select(other => other.Top)
            .DefaultIfEmpty(plan.Base)
            .Max();
    }

    protected bool FacesStreet(Facade facade) =>
        plan.Base == 0 && !block.Area.Contains(facade.Point(facade.Middle, 0, StreetReach));

    /// <summary>Plain walls that darken towards the street, where less of the sky reaches them.</summary>
    protected void PaintWalls(float top, Color colour)
    {
        const float NeighboursRoofSlope = 4;
        foreach (var facade in Facade.Around(Footprint))
        {
            var bottom = HiddenUpTo(facade) - (plan.Base == 0 ? NeighboursRoofSlope : 0);
            if (bottom < top)
            {
                facade.Panel(chunk.Shell, MathF.Max(bottom, GroundLevels.Road), top, 0, colour.Shaded(0.86f), colour);
            }
        }
    }

    /// <summary>A pane that mirrors the sky, or now and then shows a lit room.</summary>
    protected void PaintPane(Facade pane, float bottom, float top)
    {
        var isLit = Random.Roll(0.1f);
        var low = isLit ? CityColours.Yellow : CityColours.DarkGlass;
        var high = isLit ? CityColours.Lamplight : Color.Lerp(low, CityColours.SkyGlass, Random.Range(0.3f, 0.95f));
        pane.Panel(chunk.Facing, bottom, top, PaneDepth, isLit ? CityColours.Lit(low) : CityColours.Glass(low), high);
    }

    /// <summary>A pane with a frame, glazing bars and a sill.</summary>
    protected void PaintWindow(Facade pane, float bottom, float top)
    {
        PaintPane(pane, bottom, top);
        var frame = pane.Inset(-0.16f);
        frame.Panel(chunk.Detail, bottom - 0.1f, top + 0.22f, PaneDepth - 0.04f, CityColours.White);
        pane.Narrowed(0.1f).Panel(chunk.Detail, bottom, top, PaneDepth + 0.03f, CityColours.White);
        frame.Inset(-0.12f).Slope(chunk.Detail, (bottom - 0.24f, 0.3f), (bottom, PaneDepth), CityColours.White);
    }

    /// <summary>A moulding that flares out from the walls and ends in a kerb round the roof.</summary>
    protected void PaintCornice(float overhang, float height, Color colour)
    {
        const float KerbHeight = 0.35f;
        var outer = Footprint.Inflate(overhang);
        chunk.Shell.Skirt(Footprint, plan.Top - height, outer, plan.Top - (height / 3), colour, colour);
        chunk.Shell.Rim(outer, overhang + 0.5f, plan.Top - (height / 3), plan.Top + KerbHeight, colour);
    }

    protected void PaintRoof(Area roof, Color colour, params RoofFixture[] fixtures)
    {
        chunk.Shell.Patch(roof, plan.Top, colour);
        if (!RoofIsTaken)
        {
            new RoofDresser(chunk, Random).Dress(roof, plan.Top, fixtures);
        }
    }
}
