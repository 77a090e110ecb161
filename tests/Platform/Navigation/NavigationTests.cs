/*
 * Bakes a small town with two walkable levels, the street at height 0 and a tower's roof at 25,
 * and tries nearest points, paths and moving walkers on it. The test framework makes a new
 * instance for each test, so the constructor bakes afresh every time. Some tests put their
 * question to the mesh or to NavmeshHelper; the others make walkers, give them a goal and then
 * call Frames to move them on.
 */
using Game.Combat.Movement;
using Game.Foundation.Space;
using Platform.Navigation;

namespace Tests.Platform.Navigation;

public sealed class NavigationTests : EngineTest
{
    private static readonly Vector3 Roof = new(0, 25, 0);

    // A tower with a walkable roof, a wall that ends exactly on a tile's border, and a sprinkling of kiosks.
    public NavigationTests()
    {
        // One rectangle serves twice, as a hole in the street and as the floor of the roof, which
        // leaves the two levels unconnected.
        var tower = WalkableLevel.Rectangle(new(-20), new(20));
        List<Vector2[]> obstacles = [tower, WalkableLevel.Rectangle(new(40, -70), new(49.5f, 30))];
        for (var kiosk = 0; kiosk < 30; kiosk++)
        {
            var corner = new Vector2(Chance.Range(-95, 30), Chance.Range(30, 90));
            obstacles.Add(WalkableLevel.Rectangle(corner, corner + new Vector2(Chance.Range(2, 9))));
        }

        // The clearance draws walkable edges in by half a metre: beside the tower the street ends
        // at 20.5 and the roof at 19.5, and the wall's corners move out to 39.5, 50 and -70.5.
        Engine.NavMesh = NavMesh.Bake(
            [new(0, WalkableLevel.Rectangle(new(-100), new(100)), obstacles), new(Roof.Y, tower, [])],
            clearance: 0.5f
        );
    }

    [Fact]
    public void TheNearestPointLiesOnTheNearestLevel()
    {
        // At height 2 inside the tower's outline, the street is 5.5 m off sideways and the roof 23
        // m up, so the street wins; at height 27 the roof is 2 m below.
        Assert.Equal(new Vector3(20.5f, 0, 3), NavmeshHelper.GetClosestPointOnNavmesh(new Vector3(15, 2, 3)));
        Assert.Equal(new Vector3(15, 25, 3), NavmeshHelper.GetClosestPointOnNavmesh(new Vector3(15, 27, 3)));
        // Walkable street ends at 99.5, so this point is 31 m away from it, beyond the reach of
        // the search.
        Assert.False(NavmeshHelper.TryFindClosestPointOnNavmesh(new Vector3(130.5f, 0, 0), out _));
    }

    [Fact]
    public void APathIsTautAndEndsAsNearAsOneCanWalk()
    {
        List<Vector3> corners = [];
        Engine.NavMesh.TryFindPath(new Vector3(30, 0, -60), new Vector3(60, 0, -60), corners);

        Assert.Equal([new(30, 0, -60), new(39.5f, 0, -70.5f), new(50, 0, -70.5f), new(60, 0, -60)], corners);
        // The goal is down in the street, so the path ends at the roof's brink, 19.5 m out.
        Assert.Equal(Roof with { X = -19.5f }, NavmeshHelper.GetLastPointOfPath(Roof, Vector3.Left * 60, default));
    }

    [Fact]
    public void NoPathCutsThroughAnObstacle()
    {
        List<Vector3> corners = [];
        for (var path = 0; path < 200; path++)
        {
            Engine.NavMesh.TryFindPath(Anywhere(), Anywhere(), corners);
            foreach (var (from, to) in corners.Zip(corners.Skip(1)))
            {
                // A leg is sampled at twenty points from its start to 19/20 of its length; its far
                // end is sampled as the start of the next leg.
                Assert.All(
                    Enumerable.Range(0, 20),
                    step => Assert.True(Engine.NavMesh.TryFindNearest(Vector3.Lerp(from, to, step / 20f), 0.02f, out _))
                );
            }
        }

        static Vector3 Anywhere() => new(Chance.Range(-10, 10) * 10, 0, Chance.Range(-100f, 100f));
    }

    [Fact]
    public void TwoWalkersPassEachOtherRoundACornerAndAnnounceTheirArrival()
    {
        // The straight line between these ends cuts the tower's corner at (-20, -20), so both
        // walkers must bend round that same corner from opposite sides.
        Vector3[] ends = [new(-30, 0, -10), new(10, 0, -30)];
        var walkers = ends.Select(Walker).ToArray();
        var arrivals = 0;
        for (var i = 0; i < 2; i++)
        {
            walkers[i].Movement.OnStopped += () => arrivals++;
            // A goal 0.4 m away is refused, and the count of two arrivals at the end shows that
            // the refusal raises no OnStopped.
            Assert.False(walkers[i].Movement.TryMoveTo(ends[i] + Vector3.Left * 0.4f, MovementSpeedType.Run));
            walkers[i].Movement.MoveTo(ends[1 - i], MovementSpeedType.Run);
        }

        // The way round the corner is about 46 m, or 7.7 s at 6 m/s, which leaves over a second
        // for stepping aside.
        for (var frame = 0; frame < 9 * Engine.FramesPerSecond; frame++)
        {
            Frames();
            Assert.True(Vector3.Distance(walkers[0].Root.Position, walkers[1].Root.Position) > 0.6f);
        }

        Assert.Equal(2, arrivals);
        Assert.Equal(0f, Vector3.Distance(walkers[0].Root.Position, ends[1]), 0.5f);
    }

    /// <summary>Running at 6 m/s he looks half a second ahead, and his own half metre more: he steps aside within that reach alone.</summary>
    [Theory]
    [InlineData(3.3f, true)]
    [InlineData(3.7f, false)]
    public void ARunnerStepsAsideForWhoeverStandsWithinHisLookAhead(float gap, bool stepsAside)
    {
        var start = new Vector3(60, 0, -60);
        var (runner, movement) = Walker(start);
        Walker(start + Vector3.Forward * gap);
        movement.MoveTo(start + Vector3.Forward * 20, MovementSpeedType.Run);

        // A single frame, because the runner closes the gap as he goes and 3.7 m would soon shrink
        // below the 3.5 m he looks ahead.
        Frames();

        Assert.Equal(stepsAside, MathF.Abs(runner.Position.X - start.X) > 0.001f);
    }

    /// <summary>At the brink of the roof, with his goal down in the street, he looks for a way once more and then gives up.</summary>
    [Fact]
    public void AWalkerWhoCanGetNoNearerStopsWhereHeIs()
    {
        var start = Roof with { X = -19.5f };
        var (root, movement) = Walker(start);
        var stops = 0;
        movement.OnStopped += () => stops++;
        movement.MoveTo(Vector3.Left * 99, MovementSpeedType.Walk);

        for (var frame = 0; frame < 3 * Engine.FramesPerSecond; frame++)
        {
            Frames();
            Assert.Equal(0f, Vector3.Distance(start, root.Position), 0.01f);
        }

        Assert.False(movement.IsMoving);
        Assert.Equal(1, stops);
    }

    /// <summary>
    /// Each call makes a scope of its own, so walkers share nothing but the engine and its mesh.
    /// </summary>
    private (Transform Root, IMovementToPoint Movement) Walker(Vector3 position)
    {
        var config = new MovementConfig
        {
            WalkSpeed = 2,
            RunSpeed = 6,
            SprintSpeed = 9,
        };
        var scope = Scope.CreateProject(
            new InlineInstaller(binder =>
            {
                binder.Root.Position = position;
                binder.BindInstance(binder.Root);
                binder.Bind<NavMeshMovement>(binder.Root.Add(new NavMeshAgent()), config);
            })
        );
        return (scope.Resolve<Transform>(), scope.Resolve<IMovementToPoint>());
    }
}
