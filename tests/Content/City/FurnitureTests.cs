/*
 * Plays the running game through a bot to check that street furniture blocks crates, cars, the
 * hero and walkers as its kind demands. The physical tests pick a real piece with Nearest,
 * approach it in a straight line, and measure progress as a signed distance along that line,
 * negative before the piece's middle and positive beyond it. The remaining tests sweep the routes
 * or watch the crowd against the footprints in CityTemplate.Fixtures. Each test case has a bot of
 * its own, as xUnit creates the class anew for it, so a piece knocked over in one case stands
 * again in the next.
 */
using Content.City;
using Content.Models.Props;
using Content.Models.Vehicles;
using Content.Templates;
using Desktop.Rendering.Shadows;
using Game.Combat.Enemies;
using Game.Combat.Hits;
using Platform.Physics;
using Platform.Visuals;

namespace Tests.Content.City;

public sealed class FurnitureTests : IDisposable
{
    /// <summary>Walkers keep up to a metre either side of the footway, and are this wide.</summary>
    private const float WalkerReach = 1f + 0.35f;

    /// <summary>Half the widest car, with a little to spare for its swerves.</summary>
    private const float CarReach = 1.5f;

    private static readonly Vector3 Bank = CityPlaces.BankForecourt.Centre;

    private readonly Bot _bot = new Bot().Start();

    public static TheoryData<string> Pieces => ["lamp", "tree", "hydrant", "bench", "stall"];

    public void Dispose() => _bot.Dispose();

    [Theory]
    [MemberData(nameof(Pieces))]
    public void AThrownCrateStopsAtAPieceOfFurnitureThatNobodyWalksInto(string piece)
    {
        var fixture = Nearest(piece);
        var middle = fixture.Footprint.Centre;
        // The throw runs level from the bank towards the piece, so the crate starts on the side
        // facing the bank, 5 m short of the middle.
        var way = Vector3.Normalize((middle - Bank).Flat());
        var crate = _bot.Game.Scope.Instantiate(() =>
            PropTemplates.Prop(PropKind.Crate, new Spot(middle - way * 5 + Vector3.Up * 0.6f, 0))
        );
        var body = crate.GetComponent<Rigidbody>();

        body.Velocity = way * 15;
        _bot.Seconds(1.5f);

        // Projecting onto the throw's direction ignores sideways bounces: -0.8 means the crate
        // lies 0.8 m short of the middle, however far it slid aside.
        var beyond = Vector3.Dot(crate.Transform.Position - middle, way);
        Assert.True(beyond < 0, $"a crate thrown at the {piece} at {middle} flew {beyond:0.0} m past it");
        Assert.False(_bot.Engine.NavMesh.TryFindNearest(middle, 0.1f, out _), $"the {piece} at {middle} is walkable");
    }

    [Theory]
    [InlineData("lamp", true)]
    [InlineData("hydrant", true)]
    [InlineData("tree", false)]
    [InlineData("stall", false)]
    public void ACarDrivenIntoALightPieceAtSpeedKnocksItOverAndLosesSpeedButAHeavyOneStopsIt(string piece, bool falls)
    {
        const float Speed = 14;
        var middle = Nearest(piece).Footprint.Centre;
        var way = Vector3.Normalize((middle - Bank).Flat());
        // The car faces along its way 7 m short of the middle, half a second off at 14 m/s.
        var parked = _bot.Game.Scope.Instantiate(
            () => CarTemplates.Parked(CarKind.Saloon),
            middle - way * 7,
            Rotations.Yaw(way.Yaw)
        );
        var car = parked.Transform.Get<Rigidbody>();
        _bot.Frames();
        // Checked before the crash so that the later check, that a fallen piece casts no far
        // shadow, has a true starting state to differ from.
        Assert.Equal(piece == "lamp", CastsFarShadow(middle));
        car.Velocity = way * Speed;
        var speeds = new List<float>();
        // Recording starts only once the car has its speed, so the first entries show it before
        // the impact.
        _bot.OnFrame += () => speeds.Add(Vector3.Dot(car.Velocity, way));

        _bot.Seconds(2);

        var beyond = Vector3.Dot(car.Transform.Position - middle, way);
        // What was knocked over is recognised by its name's prefix; the result is null when
        // nothing fell, as is expected of the tree and the stall.
        var fallen = _bot
            .Engine.Scene.Live<Rigidbody>()
            .ToList()
            .Find(body => body.Transform.Name.StartsWith("Fallen"));
        Assert.Equal(falls, fallen is not null);
        // The comparison with 0 binds first: a piece that falls must let the car's middle pass,
        // and one that stands must keep it short.
        Assert.True(falls == beyond > 0, $"the car ended {beyond:0.0} m past the {piece}");
        if (fallen is not null)
        {
            var knocked = Vectors.FlatDistance(fallen.Transform.Position, middle) > 1f;
            // An upright piece gives 1 and one lying flat 0, so below 0.7 it leans by more than
            // about 45 degrees. The hydrant is let off this and need only be moved.
            var tipped = Vector3.Dot(fallen.Transform.Up, Vector3.Up) < 0.7f;
            Assert.True(
                knocked && (tipped || piece == "hydrant"),
                $"the {piece} still stands at {fallen.Transform.Position}"
            );
            // The best of the first ten frames stands for the speed before impact and the worst of
            // the next thirty for the speed after. From 14 m/s the car must keep at least 7 but
            // drop to 13.58 or less, so the hit is felt without stopping it.
            var (before, after) = (speeds.Take(10).Max(), speeds.Skip(10).Take(30).Min());
            Assert.InRange(after, Speed * 0.5f, before * 0.97f);
            Assert.False(
                CastsFarShadow(middle) || CastsFarShadow(fallen.Transform.Position),
                "what fell still shades the distance"
            );
        }
    }

    [Theory]
    [InlineData("lamp", 0f, false, true)]
    [InlineData("lamp", 0.05f, false, true)]
    [InlineData("lamp", -0.05f, false, true)]
    [InlineData("lamp", 0.05f, true, true)]
    [InlineData("tree", 0f, false, true)]
    [InlineData("stall", 0f, false, false)]
    [InlineData("stall", 0f, true, false)]
    public void TheHeroHoldingForwardEdgesRoundASlimUprightWithoutPassingThroughItButABroadPieceStopsHim(
        string piece,
        float offset,
        bool sprint,
        bool edgesRound
    )
    {
        var fixture = Nearest(piece);
        var middle = fixture.Footprint.Centre;
        // The hero runs along +x, and the offset shifts his line in z, so he meets the piece
        // slightly off its middle. A sprint gets a longer run-up.
        var start = middle + Vector3.Left * (sprint ? 12 : 6) + Vector3.Forward * offset;
        _bot.PlaceHero(start, middle);
        // The distance between middles at which the hero's capsule just touches the upright;
        // coming closer would mean passing through it.
        var clearance = _bot.Hero.Transform.Get<CapsuleCollider>().Radius + fixture.Footprint.Width / 2;
        var (nearest, farthest, slowest, fastest, side) = (float.MaxValue, float.MinValue, float.MaxValue, 0f, 0f);

        _bot.During(
            2,
            () =>
            {
                _bot.HeadFor(start + Vector3.Right * 40, sprint);
                var (distance, along) = (
                    Vectors.FlatDistance(_bot.HeroPosition, middle),
                    _bot.HeroPosition.X - middle.X
                );
                (nearest, fastest) = (MathF.Min(nearest, distance), MathF.Max(fastest, _bot.HeroSpeed));
                // Speed counts towards the slowest only within a metre of contact, so that
                // standing still at the start is not taken for being stopped by the piece.
                slowest = distance < clearance + 1 ? MathF.Min(slowest, _bot.HeroSpeed) : slowest;
                // The side is read in the one frame in which he first draws level with the middle.
                // This must come before farthest is updated, since it relies on farthest still
                // being negative from the frame before.
                side = farthest < 0 && along >= 0 ? _bot.HeroPosition.Z - middle.Z : side;
                farthest = MathF.Max(farthest, along);
            }
        );

        var met = $"the hero met the {piece} at {middle} {offset} m off its middle";
        if (!edgesRound)
        {
            Assert.True(farthest < -fixture.Footprint.Width / 2, $"{met} and got {farthest:0.00} m past its middle");
            return;
        }

        Assert.True(farthest > clearance, $"{met} and got no further than {farthest:0.00} m past its middle");
        Assert.True(nearest > clearance, $"{met} and came {nearest:0.00} m from its middle");
        Assert.True(slowest > fastest / 3, $"{met} and slowed from {fastest:0.0} to {slowest:0.0} m/s");
        // He should slip round on the side he was already nearer to: an offset of 0.05 calls for a
        // positive z. Dead centre, either side will do.
        Assert.True(MathF.Sign(side) == MathF.Sign(offset) || offset == 0, $"{met} and went round its far side");
    }

    [Fact]
    public void WalkersRoutesTrafficLanesAndTheWalkableGroundKeepClearOfEveryPiece()
    {
        // Both footways and both lanes are tracked, as distances to either side of the street's
        // middle, each with the half-width that what moves there needs.
        var profile = CityGrid.Profile;
        (float Across, float Reach)[] tracks =
        [
            (profile.Footway, WalkerReach),
            (-profile.Footway, WalkerReach),
            (profile.Lane, CarReach),
            (-profile.Lane, CarReach),
        ];
        foreach (var street in CityPlan.Island.Streets.Streets)
        {
            for (var along = 0f; along < street.Length; along += 0.5f)
            {
                foreach (var (across, reach) in tracks)
                {
                    var track = street.Point(along, across);
                    // Growing the footprint by the reach lets a single point stand for the full
                    // width of a walker or car.
                    var blocking = CityTemplate.Fixtures.FirstOrDefault(fixture =>
                        fixture.Footprint.Inflate(reach).Contains(track)
                    );
                    Assert.True(blocking == default, $"what goes along {track} bumps into furniture at {blocking}");
                }
            }
        }

        var walkable = CityTemplate.Fixtures.Where(fixture =>
            _bot.Engine.NavMesh.TryFindNearest(fixture.Footprint.Centre, 0.1f, out _)
        );
        Assert.Empty(walkable);
    }

    [Fact]
    public void NobodyWalksIntoAPieceOfFurnitureWhileTheCityLives()
    {
        // Pieces are filed under each 4 m cell that their footprint touches, so a person need only
        // be compared with those in the cell under his feet. A cell without pieces yields an empty
        // sequence, not an error.
        var pieces = CityTemplate
            .Fixtures.SelectMany(fixture => CellsUnder(fixture.Footprint).Select(cell => (cell, fixture)))
            .ToLookup(entry => entry.cell, entry => entry.fixture);
        Vector3[] stops = [CityPlaces.Crossroads, CityPlaces.BankSquare.Centre, CityPlaces.CapsuleYard.Centre];
        var checks = 0;
        _bot.Hero.GetComponent<IDamageable>().OverridenDamageValue = 0f;
        foreach (var stop in stops)
        {
            // Bandits come at the hero across the street, along the walkable ground, as walkers pass on their routes.
            _bot.PlaceHero(stop, stop + Vector3.Forward);
            foreach (var side in (ReadOnlySpan<Vector3>)[Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back])
            {
                // Each bandit starts 16 m out and 5 m to one side, so the four come in off the
                // axes through the stop.
                var bandit = _bot.SpawnEnemy(
                    EntityType.BanditWeak,
                    stop + side * 16 + Vector3.Cross(side, Vector3.Up) * 5
                );
                bandit.GetComponent<IEnemy>().Attack(_bot.Hero);
                bandit.GetComponent<IEnemy>().SetActiveAttacker(true);
            }

            _bot.During(40, LookAtEveryone);
        }

        // Guards against an empty success: with few people about, the test would pass without
        // having watched anyone.
        Assert.True(checks > 100_000, $"only {checks} looks at people");

        // A walker crosses a post in a few frames, so everyone is looked at in every frame.
        void LookAtEveryone()
        {
            foreach (var person in _bot.Engine.Scene.Live<Entity>())
            {
                // Other entities are passed over and not counted, so the total reflects people
                // alone.
                if (person.Transform.Layer != Layers.People)
                {
                    continue;
                }

                var feet = person.Transform.Position;
                var struck = pieces[Cell(feet)].FirstOrDefault(fixture => fixture.Footprint.Contains(feet));
                Assert.True(struck == default, $"{person.Kind} walked into the furniture at {struck}");
                checks++;
            }
        }

        // Rounding down, where a plain cast would round towards zero, keeps the cells equal in
        // size across the origin: x = -1 falls in cell -1, not in cell 0 with x = 1.
        static (int, int) Cell(Vector3 point) => ((int)MathF.Floor(point.X / 4), (int)MathF.Floor(point.Z / 4));

        static IEnumerable<(int, int)> CellsUnder(Area area)
        {
            // Opposite corners bound the cells, both ends included: a footprint from x = 3 to x =
            // 5 is filed under cells 0 and 1.
            var (low, high) = (Cell(area.At(0, 0)), Cell(area.At(1, 1)));
            for (var x = low.Item1; x <= high.Item1; x++)
            {
                for (var z = low.Item2; z <= high.Item2; z++)
                {
                    yield return (x, z);
                }
            }
        }
    }

    /// <summary>The piece nearest the bank, told by its size.</summary>
    /// <summary>Whether anything within a metre of a spot is drawn into the sun's shadow map of the scenery.</summary>
    private bool CastsFarShadow(Vector3 spot) =>
        _bot
            .Engine.Scene.Live<MeshRenderer>()
            .ToList()
            .Exists(renderer =>
                Vectors.FlatDistance(renderer.Transform.Position, spot) < 1f && ShadowPainter.CastsFar(renderer)
            );

    /// <summary>
    /// Lamps and hydrants are told by their fitting, the others by their measurements. The stall is
    /// the fallback, so a misspelt name would silently select pieces 2.6 high.
    /// </summary>
    private static Fixture Nearest(string piece) =>
        CityTemplate
            .Fixtures.Where(fixture =>
                piece switch
                {
                    "lamp" => fixture.Fitting == FittingKind.Lamp,
                    "tree" => fixture.Height is > 3.5f and < 8 && fixture.Footprint.Width < 1.2f,
                    "hydrant" => fixture.Fitting == FittingKind.Hydrant,
                    "bench" => fixture.Height == 1,
                    _ => fixture.Height == 2.6f,
                }
            )
            .MinBy(fixture => Vector3.Distance(fixture.Footprint.Centre, Bank));
}
