using Platform.Traffic;

namespace Content.City;

/// <summary>
/// The generated layout. Meshes, colliders, walkable ground, traffic and the minimap are all made from it, so they cannot disagree.
/// </summary>
public sealed class CityPlan
{
    private const int IslandSeed = 11;

    public CityPlan(int seed)
    {
        var random = new Random(seed);
        var blockPlanner = new BlockPlanner(random);
        Blocks = [.. CityGrid.Blocks().Select(block => blockPlanner.Plan(block.Kind, block.Area))];
        Buildings = [.. Blocks.SelectMany(block => block.Buildings)];
        Streets = new StreetMap(
            CityGrid.Profile,
            CityGrid.RingRoad.At(0, 0),
            CityGrid.Pitch,
            CityGrid.BlocksPerSide + 1,
            middle => !Blocks.Any(block => block.Area.Contains(middle))
        );

        var spots = new SpotPlanner(Streets, Buildings, random);
        PropSpots = spots.Props();
        ParkedCarSpots = spots.ParkedCars();
        LootboxSpots = spots.Lootboxes();
    }

    /// <summary>The city that the game is played in, whatever the game's own seed.</summary>
    public static CityPlan Island { get; } = new(IslandSeed);

    public IReadOnlyList<Block> Blocks { get; }

    public IReadOnlyList<BuildingPlan> Buildings { get; }

    public StreetMap Streets { get; }

    public IReadOnlyList<Spot> PropSpots { get; }

    public IReadOnlyList<Spot> ParkedCarSpots { get; }

    public IReadOnlyList<Spot> LootboxSpots { get; }

    public IReadOnlyList<Vector3> CrowdZones { get; } = SpotPlanner.CrowdZones();
}
