using Content.City;
using Content.Models.Vehicles;
using Content.Templates;
using Game.Hero.Moving;
using Game.World.Traffic;
using Platform.Input;

namespace Playtest.Scenarios;

/// <summary>
/// The hero gets into a van, drives it round a block and skids it round on the market square at full lock without
/// tipping it, then gets out, into a van that lies on its side there, sets it upright and gets out.
/// </summary>
internal sealed class DriveScenario() : Scenario("drive")
{
    private static readonly Vector3 Kerb = new(-30, 0, 0);

    /// <summary>Where the street of the kerb meets the next one north, whose road runs 6 m either side of it.</summary>
    private static readonly Vector3 Junction = new(-30, 0, 60);

    private static readonly Vector3[] RoundTheBlock = [new(50, 0, 60), new(50, 0, -20), new(-30, 0, -20)];

    /// <summary>Metres from the middle of a street to the far side of its pavement, where the corners stand.</summary>
    private const float HalfStreet = 10f;

    private const float HalfRoad = 6f;

    /// <summary>Metres per second at which a hand drives through the town, about 50 km/h.</summary>
    private const float CitySpeed = 14f;

    /// <summary>Metres from the van's middle to its nose.</summary>
    private const float NoseAhead = 2.45f;

    protected override void Play(Bot bot)
    {
        bot.UnlockDriving().Start();
        bot.Get<ITrafficSystemController>().Disable();
        var market = CityPlaces.BruteArena;
        var wreck = market.At(0.5f, 0.9f);
        bot.Game.Scope.Instantiate(() => CarTemplates.Parked(CarKind.Van), Kerb, Quaternion.Identity);
        bot.Game.Scope.Instantiate(
            () => CarTemplates.Parked(CarKind.Van),
            wreck + Vector3.Up,
            Rotations.Euler(0f, 30f, 90f)
        );
        bot.Hero.GetComponent<CharacterMoveManager>().WrapTo(Kerb + new Vector3(-2, 2, -14), Kerb);
        bot.Seconds(1f);
        using var sightline = new Sightline(bot);

        bot.WalkTo(Kerb + Vector3.Left * 2f, sprint: false, orUntil: () => bot.Sees("Driving/Get in"));
        bot.Seconds(0.6f);
        bot.Shot("car-in-reach");
        bot.GetIntoCar();
        bot.Seconds(0.6f);
        bot.Shot("at-the-wheel");

        TakeTheJunctionAsAHand(bot);
        bot.Shot("round-the-corner");
        bot.DriveThrough(RoundTheBlock);

        bot.DriveThrough(market.At(-0.07f, 0.5f), market.At(0.05f, 0.5f));
        bot.Steer(Vector2.UnitY);
        bot.Until("the van is at speed", () => bot.Car!.GetNormalizedCarSpeed() > 0.9f);
        bot.Steer(Vector2.One);
        bot.Seconds(0.8f);
        bot.Shot("skidding");
        bot.During(2f, () => bot.Check(!bot.Sees("Driving/Set upright"), "the van tipped over at full lock"));
        bot.Steer(Vector2.Zero);
        bot.Until("it stands still", () => bot.Car!.Rigidbody.Velocity.Length() < 0.2f);
        bot.Tap(Key.F);
        bot.Until("the hero is out", () => bot.Car is null);

        bot.WalkTo(wreck, within: 4f, sprint: false);
        bot.GetIntoCar();
        bot.Check(
            Vectors.FlatDistance(bot.Car!.Transform.Position, wreck) < 4f,
            "the hero got into another car than the one on its side"
        );
        bot.Seconds(0.5f);
        bot.Shot("tipped-over");
        bot.Check(bot.Sees("Driving/Set upright"), "the van on its side is not offered to be set upright");
        bot.Tap(Key.R);
        bot.Seconds(1.5f);
        bot.Check(!bot.Sees("Driving/Set upright") && bot.Car!.Transform.Up.Y > 0.99f, "the van is not upright");

        bot.Tap(Key.F);
        bot.Seconds(1f);
        bot.Check(bot.Car is null && !bot.Sees("Driving/Forward"), "the drive has not ended");
        bot.Shot("on-foot");
        bot.WalkTo(market.Centre, within: 3f, seconds: 15f);
        Console.WriteLine(
            $"drive: the hero or his car hidden in {sightline.HiddenShare:P1} of {sightline.Frames} frames ({sightline.Losses})"
        );
    }

    /// <summary>
    /// Up the street at city speed, and full lock to the right with the foot down as the nose comes out between the
    /// corners, as a hand takes a junction: the van faces along the crossing street while it is still on its road.
    /// </summary>
    private static void TakeTheJunctionAsAHand(Bot bot)
    {
        var car = bot.Car!;
        var (van, yaw) = (car.Transform, car.Transform.Forward.Yaw);
        bot.Until(
            "the van's nose is at the junction",
            () => van.Position.Z + NoseAhead > Junction.Z - HalfStreet,
            seconds: 10f,
            () => bot.Steer(car.CarSpeed < CitySpeed ? Vector2.UnitY : Vector2.Zero)
        );
        var speed = car.CarSpeed;
        bot.Until(
            "the van has turned into the crossing street",
            () => Scalars.DeltaAngle(yaw, van.Forward.Yaw) > 80f,
            seconds: 3f,
            () => bot.Steer(Vector2.One)
        );
        var across = van.Position.Z - Junction.Z;
        Console.WriteLine(
            $"drive: into the junction at {speed:0} m/s, turned {across:0.0} m past the crossing road's middle"
        );
        bot.Check(MathF.Abs(across) < HalfRoad, $"at {speed:0} m/s the van ran {across:0.0} m off the road's middle");
        bot.Steer(Vector2.UnitY);
    }
}
