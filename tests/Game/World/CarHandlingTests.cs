using Content.Models.Vehicles;
using Content.Templates;
using Game.World.Driving;
using Platform.Physics;

namespace Tests.Game.World;

public sealed class CarHandlingTests
{
    public static TheoryData<CarKind> Kinds => [.. Enum.GetValues<CarKind>()];

    /// <summary>Backing up at road speed into full lock, a car skids round on flat road; none rolls over.</summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void ReversingIntoFullLockAtRoadSpeedSpinsTheCarWithoutRollingIt(CarKind kind)
    {
        using var bot = new Bot().Start();
        var car = AtSpeed(bot, kind, -RoadSpeed);
        var yaw = car.Transform.Forward.Yaw;
        car.Move(Vector3.Back + Vector3.Right);
        var (turned, steepest) = (0f, 0f);
        bot.During(
            3f,
            () =>
            {
                turned = MathF.Max(turned, MathF.Abs(Scalars.DeltaAngle(yaw, car.Transform.Forward.Yaw)));
                steepest = MathF.Max(steepest, Vectors.Angle(car.Transform.Up, Vector3.Up));
            }
        );

        Assert.True(steepest < MostLean, $"the {kind} leaned {steepest:0} degrees");
        Assert.False(car.IsNeedResetRotation, $"the {kind} rolled over");
        Assert.True(turned > 60f, $"the {kind} turned only {turned:0} degrees");
    }

    /// <summary>Even the top-heavy van skids round at full lock and full speed rather than tip over on flat road.</summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void ACarIsQuickTakesFullLockAtFullSpeedWithoutTippingAndRestsWhenLeft(CarKind kind)
    {
        using var bot = new Bot().Start();
        var car = OnATrack(bot, kind);

        car.Move(Vector3.Forward);
        bot.Seconds(4);
        Assert.InRange(car.GetNormalizedCarSpeed(), 0.9f, 1f);

        car.Move(Vector3.Forward + Vector3.Right);
        bot.Seconds(3);
        Assert.False(car.IsNeedResetRotation, $"the {kind} tipped over");

        car.GetOut();
        bot.Seconds(4);
        var resting = car.Transform.Position;
        bot.Seconds(2);
        Assert.Equal(0f, Vector3.Distance(resting, car.Transform.Position), 0.01f);
    }

    /// <summary>
    /// Held into full lock with the gas still on at city speed, as a hand takes a corner, a car has turned a right angle
    /// before it has run on across the road that it turns into, and stays on its wheels.
    /// </summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void AtCitySpeedFullLockTakesAJunctionsCornerOnItsWheels(CarKind kind)
    {
        using var bot = new Bot().Start();
        var car = AtSpeed(bot, kind, CitySpeed);
        var (start, ahead, yaw) = (car.Transform.Position, car.Transform.Forward, car.Transform.Forward.Yaw);
        car.Move(Vector3.Forward + Vector3.Right);
        var steepest = 0f;
        bot.Until(
            "it has turned a right angle",
            () => Scalars.DeltaAngle(yaw, car.Transform.Forward.Yaw) >= 90f,
            seconds: 5f,
            () => steepest = MathF.Max(steepest, Vectors.Angle(car.Transform.Up, Vector3.Up))
        );

        var ranOn = Vector3.Dot(car.Transform.Position - start, ahead);
        Assert.True(ranOn < CrossingRoad, $"the {kind} ran {ranOn:0.0} m on before it had turned");
        Assert.True(steepest < MostLean, $"the {kind} leaned {steepest:0} degrees");
        Assert.False(car.IsNeedResetRotation, $"the {kind} rolled over");
    }

    /// <summary>Metres per second at which a hand drives through the town, about 50 km/h.</summary>
    private const float CitySpeed = 14f;

    /// <summary>
    /// Metres from where a street's pavement ends at a junction to the middle of the far lane of the road that crosses it:
    /// the pavement and three quarters of the road, the way of a turn across the traffic.
    /// </summary>
    private const float CrossingRoad = 13f;

    /// <summary>Metres per second of a town's main road.</summary>
    private const float RoadSpeed = 22f;

    /// <summary>Degrees that a car may lean on its springs before it is up on two wheels.</summary>
    private const float MostLean = 20f;

    /// <summary>A car on the track, driven up to a speed along its facing; backwards when it is below zero.</summary>
    private static CarController AtSpeed(Bot bot, CarKind kind, float speed)
    {
        var car = OnATrack(bot, kind);
        car.Move(speed < 0f ? Vector3.Back : Vector3.Forward);
        bot.Until($"it runs at {speed} m/s", () => car.CarSpeed * MathF.Sign(speed) > MathF.Abs(speed), seconds: 8f);
        return car;
    }

    /// <summary>A car at the wheel on a flat tarmac far from the city.</summary>
    private static CarController OnATrack(Bot bot, CarKind kind)
    {
        var track = new Vector3(3000, 0, 0);
        var tarmac = new Transform("Track") { Position = track + Vector3.Down * 5, Layer = Layers.Road };
        bot.Engine.Scene.Add(tarmac.Add(new BoxCollider(new Vector3(500, 10, 500))));
        var parked = bot.Game.Scope.Instantiate(() => CarTemplates.Parked(kind), track, Quaternion.Identity);
        var car = bot.Get<CarFactory>().CreateOrGet(parked).GetComponent<CarController>();
        car.GetIn();
        return car;
    }
}
