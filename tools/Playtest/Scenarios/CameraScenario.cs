using Content.City;
using Content.Models.Vehicles;
using Content.Templates;
using Game.Foundation.Cameras;
using Game.World.Traffic;
using Platform.Input;

namespace Playtest.Scenarios;

/// <summary>
/// The follow camera where it used to lose the hero: pressed into a shop front under its awning, with his back to a wall,
/// among the market's stalls, and reversing a car. In each the hero stays in sight, and the view never looks down on his head.
/// </summary>
internal sealed class CameraScenario() : Scenario("camera")
{
    /// <summary>The northern pavement of a street of old-town shops, whose fronts stand at z = -88.</summary>
    private static readonly Vector3 Pavement = new(-56f, 0f, -94f);

    /// <summary>An empty kerb of the street north of the market.</summary>
    private static readonly Vector3 Kerb = new(-30f, 0f, 0f);

    /// <summary>Degrees that the view may turn while the car reverses straight.</summary>
    private const float MostTurnReversing = 15f;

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

        var market = CityPlaces.BruteArena;
        bot.PlaceHero(market.At(0.2f, 0.3f), facing: market.At(0.8f, 0.7f));
        bot.WalkTo(market.At(0.8f, 0.7f), within: 3f, sprint: false, seconds: 20f);
        Look(bot, sightline, "market-stalls");

        Console.WriteLine(
            $"camera: hero hidden in {sightline.HiddenShare:P1} of {sightline.Frames} frames ({sightline.Losses})"
        );
        Reverse(bot);
    }

    private static void Reverse(Bot bot)
    {
        bot.Game.Scope.Instantiate(() => CarTemplates.Parked(CarKind.Van), Kerb, Quaternion.Identity);
        bot.PlaceHero(Kerb + new Vector3(-2f, 0f, -6f), facing: Kerb);
        bot.WalkTo(Kerb + Vector3.Left * 2f, sprint: false, orUntil: () => bot.Sees("Driving/Get in"));
        bot.GetIntoCar();
        bot.Steer(Vector2.UnitY);
        bot.Seconds(2f);
        bot.Steer(Vector2.Zero);
        bot.Seconds(1f);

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
        bot.Steer(Vector2.Zero);
    }

    private static void Look(Bot bot, Sightline sightline, string place)
    {
        bot.Shot(place);
        bot.Check(sightline.WhyHidden() is null, $"at the {place} the hero is {sightline.WhyHidden()}");
    }
}
