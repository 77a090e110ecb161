/*
 * Turns a block's kind and area into buildings by cutting the land into lots and drawing styles,
 * heights and seeds at random. Plan chooses one layout per kind, and the layouts share Build for a
 * box on the ground and SetBack for a tier on top of another. CityPlan plans the blocks in turn
 * and then hands the same generator to SpotPlanner, so one draw added, dropped or moved here
 * changes the blocks, props and parked cars that come after it.
 */
namespace Content.City;

/// <summary>Divides a block into lots and decides how high each is built.</summary>
internal sealed class BlockPlanner(Random random)
{
    public const float GroundFloorHeight = 4.8f;
    public const float FloorHeight = 3.4f;
    public const float ContainerHeight = 2.7f;

    /// <summary>The narrowest gap that a climber, who hangs 4 m off his wall, fits through.</summary>
    private const float Alley = 8;

    /// <summary>
    /// How far an upper tier stands in on each side; 6 m makes it 12 m narrower.
    /// </summary>
    private const float Terrace = 6;

    public Block Plan(BlockKind kind, Area area)
    {
        var land = area.Inflate(-CityGrid.Setback);
        // The start tower, bank and mill ignore the land and stand on fixed rectangles, because
        // the story and the walkable level on the mill's roof rely on the same constants. Kinds
        // without a case stay empty.
        IEnumerable<BuildingPlan> buildings = kind switch
        {
            BlockKind.Downtown => random.Roll(0.4f) ? SteppedTower(land) : Towers(land),
            BlockKind.OldTown => random.Roll(0.25f) ? Tenements(land) : TownhouseRows(land),
            BlockKind.ClockTower => AroundClockTower(land),
            BlockKind.Houses => Houses(land),
            BlockKind.Warehouses => Warehouses(land),
            BlockKind.ContainerYard => land.Inflate(-1).Split(3, 3, Alley).Select(Containers),
            BlockKind.StartTower =>
            [
                Build(BuildingStyle.GlassTower, CityPlaces.StartTower, CityPlaces.StartTowerHeight),
            ],
            BlockKind.Bank => [Build(BuildingStyle.Bank, CityPlaces.Bank, 21)],
            BlockKind.Mill => [Build(BuildingStyle.Townhouse, CityPlaces.RoofBattle, CityPlaces.RoofBattleHeight)],
            _ => [],
        };
        // The layouts are lazy, so their draws happen in this spread. Left unspread, each pass
        // over Buildings would draw a different block.
        return new Block(kind, area, [.. buildings]);
    }

    /// <summary>
    /// Storeys counts floors above the ground floor: 7 gives 4.8 + 7 × 3.4 = 28.6 m, plus the
    /// attic.
    /// </summary>
    private IEnumerable<BuildingPlan> Towers(Area land) =>
        land.Split(2, 2, Alley).Select(lot => Build(TowerStyle(), lot, Storeys(7, 22)));

    private IEnumerable<BuildingPlan> SteppedTower(Area land)
    {
        var podium = Build(TowerStyle(), land.Inflate(-2), Storeys(3, 6));
        // The storey ranges must not meet, or a tier could end below its own base. A podium of 6
        // floors reaches 26.9 m at most, and a shaft of 14 at least 53.3 m.
        var shaft = SetBack(podium, Terrace + 2, Storeys(14, 19));
        return [podium, shaft, SetBack(shaft, Terrace, Storeys(22, 24))];
    }

    private IEnumerable<BuildingPlan> Tenements(Area land) =>
        land.Split(2, 2, Alley).Select(lot => Build(BuildingStyle.Townhouse, lot, Storeys(4, 9)));

    private IEnumerable<BuildingPlan> TownhouseRows(Area land) =>
        land.Split(3, 3).Select(lot => Build(BuildingStyle.Townhouse, lot, Storeys(2, 6)));

    private IEnumerable<BuildingPlan> AroundClockTower(Area land)
    {
        // The list fixes one set of draws, since the row is read twice: for the corner lot that
        // becomes the tower, and for the rest.
        var row = TownhouseRows(land).ToList();
        var tower = row[0] with { Style = BuildingStyle.ClockTower, Top = 58 };
        return [tower, SetBack(tower, Terrace - 1, 68), .. row.Skip(1)];
    }

    private IEnumerable<BuildingPlan> Houses(Area land) =>
        land.Inflate(-2)
            .Split(3, 3, Alley)
            .Where(lot => !lot.Contains(land.Centre))
            .Select(lot => Build(BuildingStyle.House, lot, random.Roll(0.3f) ? 11.6f : 8.6f));

    private IEnumerable<BuildingPlan> Warehouses(Area land) =>
        land.Split(2, 2, Alley)
            .Select(lot =>
                random.Roll(0.2f)
                    ? Containers(Area.Around(lot.Centre, 12.5f))
                    : Build(BuildingStyle.Warehouse, lot, random.Range(10f, 17f))
            );

    private BuildingPlan Containers(Area lot) =>
        Build(BuildingStyle.Containers, lot, random.Range(3, 6) * ContainerHeight);

    private BuildingStyle TowerStyle() => random.Roll(0.6f) ? BuildingStyle.GlassTower : BuildingStyle.StoneTower;

    // The uneven attic keeps the cornices of neighbours from lying in one plane.
    private float Storeys(int fewest, int most) =>
        GroundFloorHeight + (random.Range(fewest, most + 1) * FloorHeight) + random.Range(0.9f, 1.7f);

    private BuildingPlan Build(BuildingStyle style, Area footprint, float top) =>
        new(style, footprint, top, random.Range(0, int.MaxValue));

    /// <summary>
    /// Style and Seed carry over from the tier below, so both are painted alike and nothing is
    /// drawn. The top is measured from the ground, not from the lower roof.
    /// </summary>
    private static BuildingPlan SetBack(BuildingPlan below, float terrace, float top) =>
        below with
        {
            Footprint = below.Footprint.Inflate(-terrace),
            Base = below.Top,
            Top = top,
        };
}
