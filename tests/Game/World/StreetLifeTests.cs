/*
 * Runs the whole city with a bot and checks its street life: walkers who are struck, thrown,
 * grabbed or pooled, traffic that meets people, wrecks and full junctions, and the battles that
 * hurt grannies set off. A test usually waits until the live traffic or crowd offers the situation
 * it needs, changes one thing, lets game time pass and then measures positions and states. Helpers
 * near the tests that use them pick a fitting car, street, junction or walker by geometry. Some
 * tests also count the bytes allocated on the current thread around a single call, so the setup
 * there has to be finished before the count begins.
 */
using Content.City;
using Content.Models.Props;
using Content.Models.Vehicles;
using Content.Templates;
using Game.Combat.Effects;
using Game.Combat.Enemies;
using Game.Combat.Enemies.Spawning;
using Game.Combat.Hits;
using Game.Foundation.Vitality;
using Game.World.Pedestrians;
using Game.World.Pedestrians.Battles;
using Game.World.Traffic;
using Platform.Physics;
using Platform.Traffic;

namespace Tests.Game.World;

public sealed class StreetLifeTests : IDisposable
{
    private static readonly Vector3 Square = new(50, 0, -60);

    /// <summary>
    /// The test framework makes a new instance of this class for each test case, so each one plays
    /// in a game of its own, which Dispose then ends.
    /// </summary>
    private readonly Bot _bot = new Bot().Start();

    public StreetLifeTests()
    {
        // The hero is placed before the two seconds pass, so the street has had time to fill
        // around him when a test body starts. Many distances in the tests are measured from this
        // square.
        _bot.PlaceHero(Square, Square + Vector3.Right);
        _bot.Seconds(2);
    }

    /// <summary>
    /// The list is built anew on each read, so a count taken after time has passed reflects the
    /// scene at that moment.
    /// </summary>
    private List<Walker> Walkers => _bot.Engine.Scene.Live<Walker>().ToList();

    private IReadOnlyList<TrafficVehicle> Cars => _bot.Cars;

    public void Dispose() => _bot.Dispose();

    [Fact]
    public void EachBlowSendsAWalkerItsOwnWay()
    {
        (Action<IEntity, DamageData> Strike, Vector3 Way)[] blows =
        [
            ((walker, hit) => walker.GetComponent<IGroundHittable>().Hit(hit), Vector3.Up),
            ((walker, hit) => walker.GetComponent<IEachOtherHittable>().Hit(hit), Vector3.Back),
            ((walker, hit) => walker.GetComponent<IShockable>().Hit(hit), Vector3.Forward),
        ];
        foreach (var (index, blow) in blows.Index())
        {
            // The three walkers hang 3 m up at 20, 25 and 30 m along X, clear of the ground and of
            // one another, so that nothing but the blow decides which way they first move.
            var walker = TakeWalker(Square + new Vector3(20 + 5 * index, 3, 0));
            var hips = walker.GetComponent<Walker>().Ragdoll.Hips.Transform;
            // The way is judged by the hips of the ragdoll, because the body is what the blow
            // throws. Their position has to be noted before the strike.
            var start = hips.Position;

            blow.Strike(walker, new DamageData(100, _bot.HeroPosition, _bot.Hero, walker));
            _bot.Seconds(0.2f);

            Assert.InRange(Vectors.Angle(hips.Position - start, blow.Way), 0, 15);
        }
    }

    [Fact]
    public void AThrownWalkerDiesByTheThrowerWhereHeLandsAndStaysDown()
    {
        var walker = TakeWalker(Square + new Vector3(5, 4, 0));
        List<(string Event, IEntity? Source)> heard = [];
        walker.GetComponent<IDamageable>().OnKilled += hit => heard.Add(("killed", hit.Source));
        walker.GetComponent<IDamageable>().OnDamaged += hit => heard.Add(("damaged", hit.Source));

        // The damage names the hero as its source but no victim. The thrower must still be
        // credited when the walker dies on landing.
        walker.GetComponent<IThrowable>().Throw(Vector3.Right, new DamageData(100, _bot.Hero, null));
        _bot.Seconds(0.4f);
        // After 0.4 s he is still in flight, so neither event may have come yet: the throw itself
        // does not hurt him.
        Assert.Empty(heard);

        _bot.Seconds(3);
        // Asking a dead walker to walk must change nothing, which the check for Dead below proves.
        // The list also fixes the order, killed before damaged, and that each is heard once.
        walker.GetComponent<Walker>().StartBehaviour(WalkerBehaviours.Walk);
        Assert.Equal([("killed", _bot.Hero), ("damaged", _bot.Hero)], heard);
        Assert.Equal(WalkerBehaviours.Dead, walker.GetComponent<Walker>().Behaviour);
        // Taking off the 5 m at which he was released leaves the length of the flight, which must
        // be 20 to 35 m.
        Assert.InRange(walker.Transform.Position.X - Square.X - 5, 20, 35);
    }

    [Fact]
    public void ASwallowedWalkerComesBackWhole()
    {
        var walker = TakeWalker(Square + new Vector3(5, 4, 0));
        var body = walker.GetComponent<Walker>().Ragdoll;
        walker.GetComponent<IThrowable>().Throw(Vector3.Right, new DamageData(100, _bot.Hero, null));
        _bot.Frames(2);

        // Switching the ragdoll off in mid-flight is what being swallowed amounts to here. Nothing
        // in the test switches it on again, so the game has to bring him back by itself.
        body.Transform.SetActive(false);
        _bot.Until("he is on the street again", () => body.Transform.IsActive, seconds: 20);
        _bot.Seconds(1);

        Assert.Equal(WalkerBehaviours.Walk, walker.GetComponent<Walker>().Behaviour);
        Assert.True(walker.GetComponent<IGrabbable>().CanBeGrabbed && walker.GetComponent<IHealth>().IsAlive);
        // Back on his feet, his hips must sit about 0.8 m above his own position. A body left
        // behind where it was swallowed would fail this although the walker is alive and walking.
        Assert.InRange(
            Vector3.Distance(body.Hips.Transform.Position, walker.Transform.Position + Vector3.Up * 0.8f),
            0,
            0.25f
        );
    }

    [Fact]
    public void TrafficWaitsForSomebodyInTheLaneButALooseCarRunsHimOver()
    {
        _bot.Until("a car is under way on an open stretch", () => Cars.Any(HasOpenRoad), seconds: 60);
        // This repeats the search that ended the wait, and relies on no game time passing in
        // between; otherwise the car might no longer qualify and First would throw.
        var car = Cars.First(HasOpenRoad);
        var person = _bot.Get<SimplePedestrianPool>().Spawn(car.Transform.Position + car.Transform.Forward * 16);

        _bot.Seconds(5);
        // The car must have stopped of its own accord while still counting as driving, which tells
        // waiting apart from being wrecked or knocked loose.
        Assert.True(car is { IsDriving: true, Speed: 0 } && person.GetComponent<IHealth>().IsAlive);

        // Destroyed takes the car out of the hands of its driver, so the velocity set next carries
        // it on into the person it was waiting for.
        car.Action = VehicleAction.Destroyed;
        car.Rigidbody.Velocity = car.Transform.Forward * 15;
        _bot.Seconds(1);
        Assert.False(person.GetComponent<IHealth>().IsAlive);

        car.Action = VehicleAction.Forward;
        _bot.Until("the car drives on", () => car.Speed > 1);

        // Looks for a junction within 4 m of the point 20 m behind the car, which means the car
        // left that junction some 16 to 24 m ago and has street ahead of it. The speed limit rules
        // out cars that are already slowing or waiting.
        bool HasOpenRoad(TrafficVehicle vehicle) =>
            vehicle.Speed > 6
            && Vector3.Distance(vehicle.Transform.Position, Square) < 80
            && CityPlan.Island.Streets.Junctions.Any(junction =>
                Vector3.Distance(junction.Position, vehicle.Transform.Position - vehicle.Transform.Forward * 20) < 4
            );
    }

    [Theory]
    [InlineData(16, false)]
    [InlineData(4, true)]
    public void ACrateThrownIntoSomebodyKnocksHimDownAndIsStoppedByHim(float speed, bool survives)
    {
        var standing = Square + Vector3.Right * 20;
        var person = _bot.Get<SimplePedestrianPool>().Spawn(standing);
        // The crate starts 2 m short of the person and 1.5 m up, at the height of his upper body,
        // and gets its speed only after a frame has passed.
        var crate = _bot.Game.Scope.Instantiate(() =>
            PropTemplates.Prop(PropKind.Crate, new Spot(standing + new Vector3(-2, 1.5f, 0), 0))
        );
        _bot.Frames();

        crate.GetComponent<Rigidbody>().Velocity = Vector3.Right * speed;
        _bot.Seconds(1);

        // Both speeds must knock him down, but only 16 m/s kills. The crate may end no more than 2
        // m beyond where he stood, so he has to take up its momentum even when he dies.
        Assert.Equal(survives, person.GetComponent<IHealth>().IsAlive);
        Assert.True(person.GetComponent<Ragdoll>().IsRagdolled, $"a crate at {speed} m/s did not knock him down");
        var beyond = crate.Transform.Position.X - standing.X;
        Assert.True(beyond < 2, $"a crate at {speed} m/s flew on {beyond:0.0} m past the man it struck");
    }

    [Theory]
    [InlineData(22, 12, false)]
    [InlineData(48, 30, false)] // in the last metres before a junction, where it cannot be back in its lane before the stop line
    [InlineData(48, 30, true)] // and cars wait at the stop lines across the junction, for the car that crosses alone
    public void TrafficDrivesRoundAWreckInItsLane(float ahead, float seconds, bool isWaitedFor)
    {
        var (car, way, _, wreck) = _bot.WreckAhead(ahead);
        if (isWaitedFor)
        {
            // The junction is the one nearest to a point 18 m past the wreck, the end of the
            // street that the car is driving down.
            var junction = CityPlan.Island.Streets.Junctions.MinBy(junction =>
                Vector3.Distance(junction.Position, wreck + way * 18)
            )!;
            foreach (var exit in (Vector3[])[way, car.Transform.Right, -car.Transform.Right])
            {
                // Subtracting the cross product gives the lane that leads into the junction;
                // adding it, as the test of the full junction does, gives the lane that leads out.
                // With the rotation towards -exit, each parked car stands like one waiting to
                // cross. The arm the passing car comes from is left out.
                var stopLine =
                    junction.Position
                    + exit * (CityGrid.Profile.Edge + 4)
                    - Vector3.Cross(Vector3.Up, exit) * CityGrid.Profile.Lane;
                _bot.Game.Scope.Instantiate(() => CarTemplates.Parked(CarKind.Saloon), stopLine, Rotations.Look(-exit));
            }
        }

        // Past the wreck, it soon leaves the street and may be sent elsewhere, so it is caught as it goes by.
        _bot.Until(
            "the car drives past the wreck",
            () =>
                car.IsDriving
                && Vector3.Dot(car.Transform.Position - wreck, way) > 5
                && Vectors.FlatDistance(car.Transform.Position, wreck) < 25,
            seconds
        );
    }

    [Fact]
    public void NoCarAppearsInTheOtherLaneAheadOfACarPassingAWreck()
    {
        var (car, way, _, wreck, street) = PassingAWreck(22);

        // Of the other lane just past the wreck, the place farthest from every car, where only the passer's way is in question.
        var traffic = Traffic;
        var oncoming = street.Reversed;
        // Tries 30 places a metre apart, counted from the far end because the other lane runs the
        // opposite way. On a street of 100 m with the wreck 40 m along, they run from 54 down to
        // 25, which is 6 to 35 m past the wreck. The one whose nearest car is farthest away wins.
        var along = Enumerable
            .Range(0, 30)
            .Select(metres => oncoming.Length - Vector3.Dot(wreck - street.From.Position, way) - 6 - metres)
            .MaxBy(metres =>
                Cars.Min(other => Vector3.Distance(other.Transform.Position, oncoming.Point(metres, 1.9f)))
            );
        // Has to hold before the refusal below means anything: with a car closer than the usual
        // spacing, the place would be refused for that reason and not because of the passer.
        Assert.True(
            Cars.All(other =>
                Vector3.Distance(other.Transform.Position, oncoming.Point(along, 1.9f)) > traffic.Settings.Spacing
            ),
            "the other lane past the wreck is too busy to tell"
        );
        Assert.False(traffic.HasRoomFor(oncoming, along), "a car may appear in the way of the passer");
    }

    /// <summary>
    /// While a car is out in the other lane passing a wreck, cars come out of the junction ahead of it, from every other arm,
    /// and some turn into that lane towards it: none of them runs into the passer, and all drive on.
    /// </summary>
    [Theory]
    [InlineData(22)]
    [InlineData(30)]
    [InlineData(33)] // back in its lane only a few metres before the stop line
    public void CarsTurningInAheadOfACarPassingAWreckDoNotRunIntoIt(float ahead)
    {
        var (car, way, lane, _, street) = PassingAWreck(ahead, reach: 40);
        var traffic = Traffic;
        var junction = street.To;
        // Two cars wait at the stop line of each other arm, each to take its own way through.
        var places = new[] { street.Way, street.Way.Right(), street.Way.Left() }
            .Where(arm => junction[arm] is not null)
            .Select(arm => new Street(junction, arm).Reversed)
            .SelectMany(from =>
                new[] { 5f, 20f }.Select(back => (Street: from, Along: from.Length - CityGrid.Profile.Edge - back))
            )
            .Where(place => traffic.HasRoomFor(place.Street, place.Along))
            .ToList();
        // The cars farthest from the passer are the ones moved, so the traffic around it stays as
        // it was. Taking no more than there are places keeps the index below within both lists.
        var comers = Cars.Where(other => other != car)
            .OrderByDescending(other => Vector3.Distance(other.Transform.Position, car.Transform.Position))
            .Take(places.Count)
            .ToList();
        for (var index = 0; index < comers.Count; index++)
        {
            comers[index].Place(places[index].Street, places[index].Along);
        }

        var (nearest, turnedIn) = (float.PositiveInfinity, false);
        _bot.During(
            12,
            () =>
            {
                foreach (var comer in comers)
                {
                    // Counts a comer as turned in when it faces against the passer's way, is more
                    // than 10 m inside the street, and stands over 1.5 m to the left of the
                    // passer's lane. Once seen, it stays true.
                    turnedIn |=
                        Vector3.Dot(comer.Transform.Forward, way) < -0.9f
                        && Vector3.Dot(comer.Transform.Position - street.From.Position, way) < street.Length - 10
                        && Vector3.Dot(comer.Transform.Position - lane, car.Transform.Right) < -1.5f;
                    // Side by side in their own lanes they are 3.8 m apart; in one lane, the gap between their bumpers counts.
                    var offset = comer.Transform.Position - car.Transform.Position;
                    if (MathF.Abs(Vector3.Dot(offset, car.Transform.Right)) < 2.2f)
                    {
                        // The distance between middles less one car length is the gap between
                        // bumpers when both cars are equally long: middles 6 m apart and a length
                        // of 4.5 m leave 1.5 m. It falls below zero when they overlap.
                        var gap = MathF.Abs(Vector3.Dot(offset, car.Transform.Forward)) - car.Length;
                        nearest = MathF.Min(nearest, gap);
                    }
                }
            }
        );

        // Checked first, because without a car turning in, the gap would stay infinite and the
        // next check would pass without having tested anything.
        Assert.True(turnedIn, "no car turned into the other lane ahead of the passer");
        Assert.True(nearest > 0.5f, $"a car came within {nearest:0.0} m of the passer, nose to nose");
        Assert.All(
            comers.Append(car),
            other => Assert.True(other.IsDriving, $"a car stalled at {other.Transform.Position}")
        );
    }

    [Fact]
    public void LookingForRoomForACarInACrowdBuildsNothing()
    {
        // No car about, so that only the crowd stands in the way.
        _bot.Get<ITrafficSystemController>().Disable();
        var street = CityPlan.Island.Streets.Streets.MinBy(street =>
            Vector3.Distance(street.Point(street.Length / 2, 0), Square)
        );
        var point = street.Point(street.Length / 2, CityGrid.Profile.Lane);
        var crowd = _bot.Get<SimplePedestrianPool>();
        for (var i = 0; i < 12; i++)
        {
            // Lays out a grid of three by three, 0.6 m apart, around the middle of the lane.
            // Members 9 to 11 fall on the same spots as 0 to 2, so twelve people share nine
            // places.
            crowd.Spawn(point + new Vector3(i % 3 - 1, 0, i / 3 % 3 - 1) * 0.6f);
        }

        _bot.Frames(2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // The lookup behind Traffic runs inside the count as well, so it too must allocate
        // nothing. The assertions wait until both readings are taken, since they may allocate.
        var hasRoom = Traffic.HasRoomFor(street, street.Length / 2);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.False(hasRoom);
        Assert.Equal(0, allocated);
    }

    private TrafficComponent Traffic => _bot.Get<ITrafficSystemController>().TrafficRoot.Get<TrafficComponent>();

    /// <summary>A car that has pulled out into the other lane to pass a wreck so far ahead of it, and its street.</summary>
    private (TrafficVehicle Car, Vector3 Way, Vector3 Lane, Vector3 Wreck, Street Street) PassingAWreck(
        float ahead,
        float reach = float.PositiveInfinity
    )
    {
        var (car, way, lane, wreck) = _bot.WreckAhead(ahead, reach);
        // The street is read before the car pulls out, while it still points straight down its
        // lane, because StreetOf goes by its heading.
        var street = StreetOf(car);
        // The lanes lie 3.8 m apart, so 1.5 m to the left of its lane means the car has truly
        // begun to pass and is not just swaying.
        _bot.Until(
            "the car pulls out to pass the wreck",
            () => Vector3.Dot(car.Transform.Position - lane, car.Transform.Right) < -1.5f,
            seconds: 10
        );
        return (car, way, lane, wreck, street);
    }

    /// <summary>The street that a car on an open stretch drives down, from the junction behind it.</summary>
    private static Street StreetOf(TrafficVehicle car)
    {
        // Searches around a point 14 m back, so that the junction behind is chosen even when the
        // one ahead is closer to the car itself.
        var behind = CityPlan.Island.Streets.Junctions.MinBy(junction =>
            Vector3.Distance(junction.Position, car.Transform.Position - car.Transform.Forward * 14)
        )!;
        // A product above 0.9 allows about 25 degrees off the compass direction. A car in the
        // middle of a turn, at 45 degrees, gives 0.71 for two of them and makes First throw.
        return new Street(
            behind,
            Enum.GetValues<Compass>().First(way => Vector3.Dot(way.Direction(), car.Transform.Forward) > 0.9f)
        );
    }

    [Fact]
    public void CarsBehindAWreckInABusyStreetWaitOnlyForTheOtherLaneToClear()
    {
        var (_, way, _, wreck) = _bot.WreckAhead(22);

        var longest = 0f;
        _bot.During(
            30,
            () =>
            {
                foreach (var car in Cars.Where(car => car.IsDriving && IsHeldUpBy(car)))
                {
                    // Keeps the longest single stand of any one car, not the sum over a queue, so
                    // several cars may wait in turn as long as none of them waits 10 s.
                    longest = MathF.Max(longest, car.SecondsStanding);
                }
            }
        );

        Assert.True(longest < 10, $"a car stood {longest:0.0} s behind the wreck");

        bool IsHeldUpBy(TrafficVehicle car)
        {
            // Splits the car's place into metres behind the wreck and metres beside the line
            // through it. A car 8 m back and half a metre to the side counts as held up; one in
            // the other lane, 3.8 m over, does not, nor does one facing the other way.
            var behind = Vector3.Dot(wreck - car.Transform.Position, way);
            var aside = Vectors.FlatDistance(car.Transform.Position, wreck - way * behind);
            return behind is > 0 and < 12 && aside < 1 && Vector3.Dot(car.Transform.Forward, way) > 0.9f;
        }
    }

    [Fact]
    public void TrafficTurnsLeftAtAJunctionWhoseWaysStraightOnAndRightAreBlocked()
    {
        _bot.Until("a car nears a junction near by", () => Cars.Any(IsNearingAJunction), seconds: 60);
        var car = Cars.First(IsNearingAJunction);
        var (way, right) = (car.Transform.Forward, car.Transform.Right);
        // Cannot be null here, since IsNearingAJunction has just required a junction ahead of this
        // same car.
        var junction = JunctionAhead(car)!;
        var wrecks = _bot.Get<BrokenCarPool>();
        // Both wrecks lie 14 m beyond the junction in the right-hand lane as seen when leaving it.
        // For the way to the right, that side is against the car's own direction, hence the minus.
        wrecks.Spawn(junction.Position + way * 14 + right * 1.9f, car.Transform.Rotation);
        wrecks.Spawn(junction.Position + right * 14 - way * 1.9f, Rotations.Look(right));

        _bot.Seconds(30);

        // Measured along the car's original left, so going straight on or standing still gives
        // about zero and going right gives a negative number.
        var gone = Vector3.Dot(car.Transform.Position - junction.Position, -right);
        Assert.True(car.IsDriving && gone > 10, $"the car went {gone:0.0} m down the only free way");
    }

    [Fact]
    public void TrafficWaitsAtTheStopLineWhileEveryWayOutOfTheJunctionIsFull()
    {
        _bot.Until("a car nears a junction near by", () => Cars.Any(IsNearingAJunction), seconds: 60);
        var car = Cars.First(IsNearingAJunction);
        var junction = JunctionAhead(car)!;
        // Somebody stands in the lane just beyond the junction on each way out, leaving no room for a car before him.
        foreach (var exit in Enum.GetValues<Compass>().Select(way => way.Direction()))
        {
            var lane = Vector3.Cross(Vector3.Up, exit) * CityGrid.Profile.Lane;
            _bot.Get<SimplePedestrianPool>().Spawn(junction.Position + exit * (CityGrid.Profile.Edge + 3) + lane);
        }

        var standing = new Dictionary<TrafficVehicle, float>();
        var longest = 0f;
        _bot.During(
            20,
            () =>
            {
                foreach (var other in Cars)
                {
                    var offset = (other.Transform.Position - junction.Position).Flat();
                    // The larger of the two offsets makes this a square around the middle, not a
                    // circle: an offset of 3 and -7 counts as 7.
                    var isIn = MathF.Max(MathF.Abs(offset.X), MathF.Abs(offset.Z)) < CityGrid.Profile.Edge;
                    // Adds up game time only while a driving car stands inside the junction, and
                    // falls back to zero as soon as it moves or leaves. A car not seen before
                    // starts from zero.
                    standing[other] =
                        other is { IsDriving: true, Speed: < 0.1f } && isIn
                            ? standing.GetValueOrDefault(other) + GameTime.Delta
                            : 0;
                    longest = MathF.Max(longest, standing[other]);
                }
            }
        );

        Assert.True(longest < 3, $"a car stood {longest:0.0} s in the junction, where it holds up every other way");
    }

    /// <summary>Whether a car near the hero is under way 25 to 35 m short of a junction of four streets.</summary>
    private bool IsNearingAJunction(TrafficVehicle vehicle) =>
        vehicle.Speed > 6
        && Vectors.FlatDistance(vehicle.Transform.Position, _bot.HeroPosition) < 70
        && JunctionAhead(vehicle) is { } ahead
        && Vectors.FlatDistance(ahead.Position, vehicle.Transform.Position) is > 25 and < 35
        && ahead[Compass.East] is not null
        && ahead[Compass.West] is not null
        && ahead[Compass.North] is not null
        && ahead[Compass.South] is not null;

    /// <summary>
    /// Projects the junction onto the car's line of travel and accepts it within 3 m of that line.
    /// One 30 m ahead and 2 m to the side fits; 4 m to the side does not. Junctions behind the car
    /// or 40 m and more away are passed over, and null comes back when none fits.
    /// </summary>
    private static Junction? JunctionAhead(TrafficVehicle vehicle) =>
        CityPlan.Island.Streets.Junctions.FirstOrDefault(junction =>
            Vector3.Dot(junction.Position - vehicle.Transform.Position, vehicle.Transform.Forward) > 0
            && Vectors.FlatDistance(
                junction.Position,
                vehicle.Transform.Position
                    + vehicle.Transform.Forward
                        * Vector3.Dot(junction.Position - vehicle.Transform.Position, vehicle.Transform.Forward)
            ) < 3
            && Vectors.FlatDistance(junction.Position, vehicle.Transform.Position) < 40
        );

    [Fact]
    public void ARammedCarIsKnockedOutOfItsLane()
    {
        var car = Cars.MinBy(vehicle => Vector3.Distance(vehicle.Transform.Position, Square))!;
        // The ram stands 3.8 m to the left of the car and faces its side. At 25 m/s it could cover
        // 7.5 m in the 0.3 s allowed, enough to reach the car.
        var ram = _bot.Game.Scope.Instantiate(
            () => CarTemplates.Parked(CarKind.Saloon),
            car.Transform.ToWorldPoint(Vector3.Left * 3.8f),
            Rotations.Look(car.Transform.Right)
        );

        ram.Transform.Get<Rigidbody>().Velocity = car.Transform.Right * 25;
        _bot.Seconds(0.3f);

        Assert.False(car.IsDriving);
    }

    [Fact]
    public void SwitchingTheTrafficOffEmptiesTheStreetsUntilItIsSwitchedOn()
    {
        var traffic = _bot.Get<ITrafficSystemController>();

        traffic.Disable();
        // The second call must do no harm, and a single Enable afterwards must still be enough to
        // bring everybody back.
        traffic.Disable();
        _bot.Seconds(1);
        Assert.Equal((0, 0), (Walkers.Count, Cars.Count));

        traffic.Enable();
        _bot.Seconds(1);
        Assert.InRange(Walkers.Count, 55, 60);
        Assert.InRange(Cars.Count, 20, 30);
    }

    [Fact]
    public void AKilledCrowdMemberReturnsToThePoolWhole()
    {
        var pool = _bot.Get<SimplePedestrianPool>();
        var person = pool.Spawn(Square + Vector3.Right * 20);
        // Fetched before the death and used again after the return, so it also shows that the same
        // component works for the next life.
        var grabbable = person.GetComponent<IGrabbable>();

        Hurt(person, _bot.Hero);
        // The body must still lie there after 4.9 s and be free for reuse at 5.1 s, which pins its
        // time on the ground to about five seconds.
        _bot.Seconds(4.9f);
        Assert.True(person.Transform.IsActive && person.GetComponent<Ragdoll>().IsRagdolled);

        _bot.Seconds(0.2f);
        // Getting the very same object back proves that it went to the pool. The checks after it
        // look for traces of the death: not grabbable, not alive, or a body left far from the new
        // place.
        Assert.Same(person, pool.Spawn(Square + Vector3.Left * 20));
        _bot.Seconds(0.5f);
        Assert.True(grabbable.CanBeGrabbed && person.GetComponent<IHealth>().IsAlive);
        Assert.InRange(Vector3.Distance(person.Center.Position, Square + new Vector3(-20, 0.8f, 0)), 0, 0.25f);
    }

    [Fact]
    public void SomebodyLetGoOfWithoutAThrowDropsWhereHeIsAndGetsUp()
    {
        var walker = FindWalker(EntityType.Pedestrian);
        var crowdMember = _bot.Get<SimplePedestrianPool>().Spawn(Square + Vector3.Right * 20);
        // A walker of the street and a member of the pooled crowd go through the same steps, as
        // both can be grabbed.
        foreach (var person in (IEntity[])[walker, crowdMember])
        {
            var grabbable = person.GetComponent<IGrabbable>();
            var held = person.Transform.Position + Vector3.Up * 3;
            grabbable.StartGrab(_bot.Hero);
            person.Transform.SetPose(held, Quaternion.Identity);
            _bot.Frames(2);

            // Free comes before EndGrab and no throw is made in between, which is what makes this
            // a drop.
            grabbable.Free();
            grabbable.EndGrab();
            _bot.Seconds(1);
            // Height is left out, because falling 3 m is expected; only sideways movement would
            // mean that he was flung.
            var fell = (person.Center.Position - held).Flat().Length();
            Assert.True(fell < 1.5f, $"{person.Kind} let go of was flung {fell:0.0} m");

            _bot.Seconds(7);
            Assert.True(person.GetComponent<IHealth>().IsAlive, $"{person.Kind} let go of died");
            Assert.True(grabbable.CanBeGrabbed, $"{person.Kind} let go of never got up");
        }

        Assert.Equal(WalkerBehaviours.Walk, walker.GetComponent<Walker>().Behaviour);
        Assert.False(crowdMember.GetComponent<Ragdoll>().IsRagdolled);
    }

    [Fact]
    public void OnlyTheHeroStartsABattleWhichEndsWithItsLastWaveOrWhenHeGetsAway()
    {
        var battle = _bot.Get<PedestrianEnemiesBattleController>();
        var attackers = _bot.Get<PedestrianEnemiesContainer>();

        // The car's entity is the source of this death, so the granny dies without the hero having
        // a part in it and no battle may begin.
        HurtGranny(by: Cars[0].Transform.Get<Entity>());
        Assert.False(battle.Started);

        HurtGranny(by: _bot.Hero);
        // Each round expects four attackers and kills them all. The 1.1 s that follow give the
        // next wave time to come, or after the second round, the battle time to end.
        for (var wave = 0; wave < 2; wave++)
        {
            Assert.Equal(4, attackers.Items.Count);
            foreach (var item in attackers.Get())
            {
                Hurt(item.Entity, _bot.Hero);
            }
            _bot.Seconds(1.1f);
        }

        Assert.False(battle.Started);

        HurtGranny(by: _bot.Hero);
        // This time the attackers are left alive: going 160 m away has to end the battle and clear
        // them from the scene as well.
        _bot.PlaceHero(Square + Vector3.Right * 160, Square);
        _bot.Seconds(1.1f);
        Assert.False(battle.Started);
        Assert.Empty(_bot.Enemies());
    }

    [Fact]
    public void CallingUpABattleAgainBuildsNothingOnceItsAttackersHaveBeenOut()
    {
        var battle = _bot.Get<PedestrianEnemiesBattleController>();
        var friends = Grannies(4, waves: 2);
        // Two rounds go by uncounted, so that whatever the first call and the first return of
        // standing attackers need to build exists before the third is measured.
        battle.Start(friends);
        _bot.Frames(2);
        battle.Start(friends);
        _bot.Frames(2);

        // The attackers of the last call go back to their pool, and the same ones come out again.
        var before = GC.GetAllocatedBytesForCurrentThread();
        battle.Start(friends);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(4, _bot.Get<PedestrianEnemiesContainer>().Items.Count);
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void TheFirstBattleCalledOffWhileItsAttackersStandBuildsNothingAndSendsThemBack()
    {
        var battle = _bot.Get<PedestrianEnemiesBattleController>();
        var attackers = _bot.Get<PedestrianEnemiesContainer>();
        var grannies = Grannies(8, waves: 1);

        // A battle won, whose fallen go back to their pool in their own time.
        battle.Start(grannies);
        _bot.Frames(2);
        foreach (var item in attackers.Get())
        {
            Hurt(item.Entity, _bot.Hero);
        }

        _bot.Seconds(8f);
        // The first battle was won, so no attackers were left standing when this one began. That
        // makes the call measured below the first to send living ones back.
        battle.Start(grannies);
        _bot.Frames(2);
        // Copied into a list of its own, because the container is empty after the next call and
        // the eight must still be checked for being switched off.
        var standing = attackers.Items.Select(item => item.Entity).ToList();
        // A battle of no enemies and no waves is how the running one is called off. It is made
        // here, ahead of the count, so that its own allocation is left out.
        var nobody = Grannies(0, waves: 0);

        var before = GC.GetAllocatedBytesForCurrentThread();
        battle.Start(nobody);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(8, standing.Count);
        Assert.Empty(attackers.Items);
        Assert.DoesNotContain(standing, granny => granny.Transform.IsActive);
        Assert.False(battle.Started);
    }

    private static PedestrianEnemyConfig Grannies(int count, int waves) =>
        new()
        {
            EnemiesCount = count,
            WavesCount = waves,
            Entities = [EntityType.Granny],
        };

    private void HurtGranny(IEntity by) => Hurt(FindWalker(EntityType.Granny), by);

    /// <summary>
    /// A damage of 1000 is meant to kill outright; the source decides who is held to account for
    /// it.
    /// </summary>
    private static void Hurt(IEntity victim, IEntity by) =>
        victim.GetComponent<IDamageable>().DealDamage(new DamageData(1000, by, victim));

    /// <summary>
    /// Only walkers who are walking qualify, so one killed earlier in a test is not picked again.
    /// First throws when no such walker of the kind is on the street.
    /// </summary>
    private Entity FindWalker(EntityType kind) =>
        Walkers
            .Where(walker => walker.Behaviour == WalkerBehaviours.Walk)
            .Select(walker => walker.Transform.Get<Entity>())
            .First(entity => entity.Kind == kind);

    /// <summary>A walker held at a point, facing +z.</summary>
    private Entity TakeWalker(Vector3 position)
    {
        var walker = FindWalker(EntityType.Pedestrian);
        // The pose is set while he is held, and he is let go two frames later without Free, unlike
        // in the test that drops somebody. Callers strike or throw him straight away, while he is
        // still at that point.
        walker.GetComponent<IGrabbable>().StartGrab(_bot.Hero);
        walker.Transform.SetPose(position, Quaternion.Identity);
        _bot.Frames(2);
        walker.GetComponent<IGrabbable>().EndGrab();
        return walker;
    }
}
