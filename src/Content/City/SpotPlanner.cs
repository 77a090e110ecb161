/*
 * Chooses positions from the finished streets and buildings, partly by fixed points and partly by
 * random draws. CityPlan asks for props, then parked cars, then lootboxes, and each result is
 * spread into a list at once, so the draws for props come before those for cars. Lootboxes and
 * crowd zones draw nothing, and can be changed without moving anything else.
 */
using Platform.Traffic;

namespace Content.City;

/// <summary>Finds room for the street life: props, parked cars, lootboxes and crowds.</summary>
internal sealed class SpotPlanner(StreetMap streets, IReadOnlyList<BuildingPlan> buildings, Random random)
{
    private const int PropCount = 200;
    private const int PropsPerArena = 10;
    private const int ParkedCarCount = 36;

    /// <summary>Between the walkers and the walls, from a street's centre line.</summary>
    private const float PropOffset = 10.6f;

    /// <summary>
    /// Needs neither streets nor buildings, hence static. Most points are fractions of an arena's
    /// sides; the last two lie on the quay, 11 m in from the water.
    /// </summary>
    public static IReadOnlyList<Vector3> CrowdZones() =>
        [
            CityPlaces.LandingPark.At(0.5f, 0.14f),
            CityPlaces.LandingPark.At(0.5f, 0.86f),
            CityPlaces.BankSquare.At(0.5f, 0.2f),
            CityPlaces.BruteArena.At(0.25f, 0.5f),
            CityPlaces.BruteArena.At(0.75f, 0.5f),
            CityPlaces.TongueArena.At(0.6f, 0.5f),
            CityPlaces.ShieldArena.At(0.5f, 0.3f),
            CityPlaces.WebArena.At(0.3f, 0.5f),
            CityPlaces.FlyerArena.At(0.5f, 0.25f),
            CityGrid.AreaOf(BlockKind.Playground).Centre,
            new(CityGrid.Shore.MaxX - 11, 0, 20),
            new(CityGrid.Shore.MinX + 11, 0, -60),
        ];

    /// <summary>A ring in each arena, one at every junction, and the rest along the streets.</summary>
    public IReadOnlyList<Spot> Props()
    {
        // Two separate signs pick one of the junction's four corners. At 10.6 m the prop is just
        // inside the block, which starts at 10 m, and short of the walls at 12 m.
        var corners = streets.Junctions.Select(junction =>
            junction.Position + (new Vector3(Side(), 0, Side()) * PropOffset)
        );
        var pavements = ShuffledStreets().Select(street => street.Point(random.Range(30f, 50f), PropOffset));
        // The order is a priority: the arenas' 50 props come first, and the limit cuts from the
        // end. Filtering before Take lets a later point replace one that falls in the forecourt.
        return
        [
            .. CityPlaces
                .Arenas.SelectMany(Ring)
                .Concat(corners)
                .Concat(pavements)
                .Where(point => !CityPlaces.BankForecourt.Contains(point))
                .Take(PropCount)
                .Select(point => new Spot(point, random.Range(0f, 360f))),
        ];
    }

    /// <summary>
    /// The stretch from 24 to 56 m keeps cars away from the junctions, which are 80 m apart. A
    /// street is used once per shuffle, so no two cars share a spot.
    /// </summary>
    public IReadOnlyList<Spot> ParkedCars() =>
        [
            .. ShuffledStreets()
                .Select(street => new Spot(
                    street.Point(random.Range(24f, 56f), CityGrid.ParkingOffset),
                    street.Way.Yaw()
                ))
                .Where(spot => !CityPlaces.BankForecourt.Contains(spot.Position))
                .Take(ParkedCarCount),
        ];

    public IReadOnlyList<Spot> Lootboxes()
    {
        Vector3[] points =
        [
            CityPlaces.LandingPark.At(0.5f, 0.96f),
            CityPlaces.BruteArena.At(0.03f, 0.4f),
            CityPlaces.WebArena.At(0.96f, 0.5f),
            CityGrid.AreaOf(BlockKind.Playground).At(0.5f, 0.88f),
            new(CityGrid.Shore.MaxX - 8, 0, 100),
            RoofNear(-70, 20),
            RoofNear(170, -60),
            RoofNear(-70, -120),
            RoofNear(170, 180),
            RoofNear(-230, -60),
        ];
        return [.. points.Select(point => new Spot(point, 0))];
    }

    private IEnumerable<Vector3> Ring(Area arena) =>
        Enumerable
            .Range(0, PropsPerArena)
            .Select(index =>
            {
                // The half step turns the ring by 18 degrees. Index 2 gives a quarter turn, so its
                // prop stands at half the width and 0.72 to 0.8 of the depth.
                var (sin, cos) = MathF.SinCos(MathF.Tau * (index + 0.5f) / PropsPerArena);
                var reach = random.Range(0.22f, 0.3f);
                return arena.At(0.5f + (cos * reach), 0.5f + (sin * reach));
            });

    /// <summary>
    /// The tiers of a stepped tower share a centre and tie on distance, so the highest must win, or
    /// the box would end up inside the tier above. The coordinates are only a hint, and a changed
    /// layout still yields a roof. There must be at least one building.
    /// </summary>
    private Vector3 RoofNear(float x, float z) =>
        buildings
            .OrderBy(building => Vector3.Distance(building.Footprint.Centre, new Vector3(x, 0, z)))
            .ThenByDescending(building => building.Top)
            .First()
            .RoofCentre;

    /// <summary>
    /// OrderBy draws one key per street, which makes a shuffle without repeats. The coin toss turns
    /// about half of them round, so parked cars face both ways.
    /// </summary>
    private IEnumerable<Street> ShuffledStreets() =>
        streets
            .Streets.OrderBy(_ => random.Range(0f, 1f))
            .Select(street => random.Roll(0.5f) ? street : street.Reversed);

    private float Side() => random.Roll(0.5f) ? 1 : -1;
}
