using Content.City;
using Content.Models.Vehicles;
using Content.Templates;
using Game.Foundation.Cameras;
using Game.Foundation.Entities;
using Game.World.Traffic;
using Platform.Input;

namespace Playtest.Scenarios;

/// <summary>
/// The follow camera where it used to lose the hero: pressed into a shop front under its awning, with his back to a wall,
/// among the market's stalls, and reversing a car, straight and round at full lock toward a wall. In each the hero stays in
/// sight, the view never looks down on his head, and behind a car it keeps behind the way the car faces.
/// </summary>
internal sealed class CameraScenario() : Scenario("camera")
{
    /// <summary>The northern pavement of a street of old-town shops, whose fronts stand at z = -88.</summary>
    private static readonly Vector3 Pavement = new(-56f, 0f, -94f);

    /// <summary>An empty kerb of the street north of the market.</summary>
    private static readonly Vector3 Kerb = new(-30f, 0f, 0f);

    /// <summary>Metres of a tree's trunk, of the middle of its main crown over its foot, and of that crown's radius, for each unit of size.</summary>
    private const float Trunk = 4.4f;

    private const float CrownMiddle = 5.6f;

    private const float CrownRadius = 2.3f;

    /// <summary>Metres of trunk of the park trees whose crowns the view behind the hero passes through.</summary>
    private const float ShortestParkTrunk = 5.5f;

    private const float TallestParkTrunk = 6.5f;

    /// <summary>Degrees that the view may turn while the car reverses straight.</summary>
    private const float MostTurnReversing = 15f;

    /// <summary>Degrees that the view may stand off from behind the car while it reverses round at full lock.</summary>
    private const float MostOffBehind = 35f;

    /// <summary>Degrees below the horizon that the view looks at least over a reversing car: any less is a shot along the road.</summary>
    private const float LeastPitchReversing = 4f;

    /// <summary>Degrees below the horizon that the view looks at most over a van at a wall: a driver's view down the road.</summary>
    private const float SteepestOverTheRoof = 40f;

    /// <summary>Metres from the road to the van's roof.</summary>
    private const float VanRoof = 2.1f;

    /// <summary>Metres over the van's roof that the view keeps while it reverses.</summary>
    private const float OverTheRoof = 0.6f;

    protected override void Play(Bot bot)
    {
        bot.UnlockDriving().Start();
        bot.Get<ITrafficSystemController>().Disable();
        var sightline = new Sightline(bot);

        bot.PlaceHero(Pavement, facing: Pavement + Vector3.Forward * 30f);
        bot.Hold(Key.W);
        bot.Seconds(0.6f);
        bot.Shot("into-the-shop-front");
        bot.Seconds(0.4f);
        bot.Release(Key.W);
        bot.Seconds(1.2f);
        Look(bot, sightline, "shop-front");

        bot.PlaceHero(Pavement + Vector3.Forward * 4.5f, facing: Pavement + Vector3.Back * 30f);
        bot.Seconds(1f);
        Look(bot, sightline, "back-to-wall");

        AmongTheLeaves(bot, sightline);

        var market = CityPlaces.BruteArena;
        bot.PlaceHero(market.At(0.2f, 0.3f), facing: market.At(0.8f, 0.7f));
        bot.WalkTo(market.At(0.8f, 0.7f), within: 3f, sprint: false, seconds: 20f);
        Look(bot, sightline, "market-stalls");

        Console.WriteLine(
            $"camera: hero hidden in {sightline.HiddenShare:P1} of {sightline.Frames} frames ({sightline.Losses})"
        );
        BackUpToAWall(bot, sightline);
        Reverse(bot);
    }

    /// <summary>
    /// The hero stands an orbit's reach from a park tree, looking away from it, so that the view behind him comes to rest
    /// in its crown: the leaves round the lens give way, and he stays in sight.
    /// </summary>
    private static void AmongTheLeaves(Bot bot, Sightline sightline)
    {
        var view = bot.Get<ICameraService>().MainCamera.Transform;
        var tree = CityTemplate
            .Fixtures.Where(fixture => fixture is { Fitting: null, Height: > ShortestParkTrunk and < TallestParkTrunk })
            .MinBy(fixture => Vectors.FlatDistance(fixture.Footprint.Centre, Kerb));
        var size = tree.Height / Trunk;
        var crown = tree.Footprint.Centre + Vector3.Up * (CrownMiddle * size);
        for (var heading = 0f; heading < 360f; heading += 45f)
        {
            var away = Rotations.Yaw(heading) * Vector3.Forward;
            bot.PlaceHero(tree.Footprint.Centre + away * 13f, facing: tree.Footprint.Centre + away * 30f);
            bot.Seconds(2f);
            if (Vector3.Distance(view.Position, crown) < CrownRadius * size)
            {
                Look(bot, sightline, "among-the-leaves");
                return;
            }
        }

        bot.Check(false, $"the view came to rest in the crown of the tree at {tree.Footprint.Centre} from no side");
    }

    /// <summary>
    /// Backs a van square into a shop front and leaves it there with its tail at the wall: the view stays out of the
    /// wall, over the roof and behind the way the van faces, with the van in sight.
    /// </summary>
    private static void BackUpToAWall(Bot bot, Sightline sightline)
    {
        var street = Pavement + new Vector3(-10f, 1f, 0f);
        var front = bot.Engine.Physics.Raycast(street, Vector3.Forward, 20f, LayerMask.Of(Layers.Buildings));
        bot.Check(front.IsHit, $"no shop front stands north of {street}");
        var wall = front.Point.Z;
        DriveOff(bot, street with { Y = 0f, Z = wall - 6f }, Rotations.Yaw(180f), seconds: 1f);
        bot.Until("the van has stopped", () => bot.Car!.CarSpeed < 0.5f, seconds: 4f);

        var (view, car) = (bot.Get<ICameraService>().MainCamera.Transform, bot.Car!.Transform);
        var (worstOff, steepest, lowest, deepest, hidden) = (0f, 0f, float.MaxValue, float.MinValue, 0);
        bot.Steer(-Vector2.UnitY);
        bot.During(4f, Watch);
        bot.Shot("backed-into-the-wall");
        bot.Steer(Vector2.Zero);
        bot.During(2f, Watch);
        bot.Shot("tail-at-the-wall");
        Console.WriteLine(
            $"camera: with the van's tail {wall - car.Position.Z:0.0} m from the wall the view stood {worstOff:0} degrees off behind, looked down at most {steepest:0} degrees, kept {lowest:0.0} m over the road and {wall - deepest:0.0} m off the wall; the van was hidden in {hidden} frames"
        );
        bot.Check(deepest < wall, $"backed up to the wall the view went {deepest - wall:0.0} m into it");
        bot.Check(
            worstOff < MostOffBehind,
            $"backed up to the wall the view swung {worstOff:0} degrees off behind the van"
        );
        bot.Check(steepest < SteepestOverTheRoof, $"backed up to the wall the view looked {steepest:0} degrees down");
        bot.Check(lowest > VanRoof + OverTheRoof, $"backed up to the wall the view came down to {lowest:0.0} m");
        bot.Check(hidden == 0, $"backed up to the wall the van was hidden in {hidden} frames");
        bot.GetOutOfCar();

        void Watch()
        {
            worstOff = MathF.Max(worstOff, MathF.Abs(Scalars.DeltaAngle(car.Forward.Yaw, view.Forward.Yaw)));
            steepest = MathF.Max(steepest, MathF.Asin(-view.Forward.Y) * Scalars.RadiansToDegrees);
            lowest = MathF.Min(lowest, view.Position.Y - car.Position.Y);
            deepest = MathF.Max(deepest, view.Position.Z);
            hidden += sightline.WhyHidden() is null ? 0 : 1;
        }
    }

    /// <summary>Parks a van, walks the hero up to it, gets in and drives forward, so that the view settles behind it.</summary>
    private static void DriveOff(Bot bot, Vector3 place, Quaternion rotation, float seconds)
    {
        bot.Game.Scope.Instantiate(() => CarTemplates.Parked(CarKind.Van), place, rotation);
        bot.PlaceHero(place + new Vector3(-2f, 0f, -6f), facing: place);
        bot.WalkTo(place + Vector3.Left * 2f, sprint: false, orUntil: () => bot.Sees("Driving/Get in"));
        bot.GetIntoCar();
        bot.Steer(Vector2.UnitY);
        bot.Seconds(seconds);
        bot.Steer(Vector2.Zero);
        bot.Seconds(1f);
    }

    private static void Reverse(Bot bot)
    {
        DriveOff(bot, Kerb, Quaternion.Identity, seconds: 2f);

        var view = bot.Get<ICameraService>().MainCamera.Transform;
        var heading = view.Forward.Yaw;
        bot.Steer(-Vector2.UnitY);
        bot.Seconds(3f);
        bot.Shot("reversing");
        var turn = MathF.Abs(Scalars.DeltaAngle(heading, view.Forward.Yaw));
        bot.Check(turn < MostTurnReversing, $"reversing swung the view round by {turn:0} degrees");
        bot.Check(
            view.Position.Y > bot.Car!.Transform.Position.Y + 1.5f,
            "reversing brought the view down to the bonnet"
        );

        // Backing round at full lock the van turns well past a right angle; the view stays behind the way it faces.
        var car = bot.Car!.Transform;
        bot.Steer(Vector2.UnitY);
        bot.Until("the van has stopped", () => bot.Car!.CarSpeed > -0.5f, seconds: 4f);
        bot.Steer(Vector2.Zero);
        bot.Seconds(0.5f);
        var (worstOff, lowestPitch, lowestOverRoof, turned) = (0f, 90f, float.MaxValue, 0f);
        var startYaw = car.Forward.Yaw;
        bot.Steer(new Vector2(1f, -1f));
        bot.During(
            4f,
            () =>
            {
                worstOff = MathF.Max(worstOff, MathF.Abs(Scalars.DeltaAngle(car.Forward.Yaw, view.Forward.Yaw)));
                lowestPitch = MathF.Min(lowestPitch, MathF.Asin(-view.Forward.Y) * Scalars.RadiansToDegrees);
                lowestOverRoof = MathF.Min(lowestOverRoof, view.Position.Y - car.Position.Y);
                turned = MathF.Max(turned, MathF.Abs(Scalars.DeltaAngle(startYaw, car.Forward.Yaw)));
            }
        );
        bot.Shot("reversing-round");
        bot.Steer(Vector2.Zero);
        Console.WriteLine(
            $"camera: reversing round {turned:0} degrees the view stood {worstOff:0} degrees off behind, looked down at least {lowestPitch:0.0} degrees and kept {lowestOverRoof:0.0} m over the road"
        );
        bot.Check(turned > 90f, $"at full lock the van turned only {turned:0} degrees");
        bot.Check(worstOff < MostOffBehind, $"reversing round swung the view {worstOff:0} degrees off behind the van");
        bot.Check(
            lowestPitch > LeastPitchReversing,
            $"reversing round the view looked only {lowestPitch:0.0} degrees down"
        );
        bot.Check(
            lowestOverRoof > VanRoof + OverTheRoof,
            $"reversing round brought the view down to {lowestOverRoof:0.0} m, by the roof"
        );

        bot.Steer(Vector2.UnitY);
        bot.Seconds(2f);
        bot.Steer(Vector2.Zero);
        var off = MathF.Abs(Scalars.DeltaAngle(car.Forward.Yaw, view.Forward.Yaw));
        bot.Check(off < MostOffBehind, $"driving on again the view stood {off:0} degrees off behind the van");
    }

    private static void Look(Bot bot, Sightline sightline, string place)
    {
        bot.Shot(place);
        bot.Check(sightline.WhyHidden() is null, $"at the {place} the hero is {sightline.WhyHidden()}");
    }
}
