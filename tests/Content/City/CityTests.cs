/*
 * Checks the island's plan as data and the city built from it as colliders and walkable ground.
 * The tests of spacing and roof clutter read the plan or call the dresser directly. Those that
 * cast rays or search for paths must call BuildCity first, since they question the engine's
 * physics and navigation mesh.
 */
using Content.City;
using Content.City.Art;

namespace Tests.Content.City;

public sealed class CityTests : EngineTest
{
    private static CityPlan Plan => CityPlan.Island;

    [Fact]
    public void BuildingsTouchOrLeaveRoomForAClimber()
    {
        var standing = Plan
            .Buildings.Where(building => building.Base == 0)
            .Select(building => building.Footprint)
            .ToList();
        // Skipping past the current index compares each pair once and no building with itself.
        foreach (var (index, a) in standing.Index())
        {
            foreach (var b in standing.Skip(index + 1))
            {
                // The largest of the four signed distances is the gap along the axis that parts
                // the two. Footprints ending at x = 10 and starting at x = 18 give 8 and pass; 0
                // means touching, and an overlap of 2 m gives -2 and fails.
                var gap = new[] { a.MinX - b.MaxX, b.MinX - a.MaxX, a.MinZ - b.MaxZ, b.MinZ - a.MaxZ }.Max();
                Assert.True(MathF.Abs(gap) < 0.01f || gap > 7.99f, $"{a} and {b} are {gap} apart");
            }
        }

        Assert.All(Plan.Buildings, building => Assert.InRange(building.Top, 8, 90));
    }

    [Theory]
    [InlineData(12f, 10f)]
    [InlineData(34f, 30f)]
    [InlineData(60f, 20f)]
    public void ClutterMayStandAllAlongARoofsEdgeHoweverWideTheRoof(float width, float depth)
    {
        var spots = RoofDresser.Spots(Area.Around(Vector3.Zero, width, depth)).ToList();
        // The first spot is appended again so that the gap closing the loop round the roof is
        // measured too.
        var gaps = spots.Zip(spots.Skip(1).Append(spots[0]), Vector3.Distance);
        Assert.All(gaps, gap => Assert.InRange(gap, 1f, RoofDresser.MostBetweenSpots));
    }

    [Fact]
    public void RaysTellRoofsWallsStreetsAndTheBoundaryApart()
    {
        BuildCity();

        Expect(CityPlaces.HeroStart, Vector3.Down, Layers.Roof, distance: 2);
        Expect(CityPlaces.LandingPark.At(0.5f, 0.5f, 50), Vector3.Down, Layers.Road, distance: 50);
        Expect(CityPlaces.BankPoint with { X = -170 }, Vector3.Right, Layers.Buildings, distance: 161);
        Expect(new Vector3(300, 150, 0), Vector3.Right, Layers.Boundary, distance: 19.3f);
    }

    [Fact]
    public void EveryPlaceOnTheGroundCanBeWalkedToFromTheBank()
    {
        BuildCity();
        var places = Plan
            .PropSpots.Concat(Plan.ParkedCarSpots)
            .Select(spot => spot.Position)
            .Concat(Plan.CrowdZones)
            .Append(CityPlaces.Crossroads)
            .Concat(CityPlaces.Arenas.Select(arena => arena.Centre));

        List<Vector3> path = [];
        foreach (var place in places)
        {
            Assert.True(Engine.NavMesh.TryFindPath(CityPlaces.BankForecourt.Centre, place, path), $"no way to {place}");
            // Finding a path is not enough: its last point must also reach the place, or the place
            // itself cannot be stood on.
            Assert.True(Vector3.Distance(path[^1], place) < 0.1f, $"{place} is inside a wall");
        }

        Assert.Equal(200, Plan.PropSpots.Count);
    }

    private void BuildCity()
    {
        Engine.Physics.Layers = Layers.Matrix();
        CityTemplate.AddTo(Spawn());
        Frames();
    }

    private void Expect(Vector3 origin, Vector3 direction, int layer, float distance)
    {
        var hit = Engine.Physics.Raycast(origin, direction, 1000, Layers.Scenery);
        // A ray that hits nothing has a null collider and so a null layer, which fails against the
        // expected number.
        Assert.Equal(layer, hit.Collider?.Transform.Layer);
        Assert.Equal(distance, hit.Distance, tolerance: 0.01f);
    }
}
