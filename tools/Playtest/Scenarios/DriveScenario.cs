using Content.City;
using Content.Models.Vehicles;
using Content.Templates;
using Game.Hero.Moving;
using Game.World.Traffic;
using Platform.Input;

namespace Playtest.Scenarios;

/// <summary>The hero gets into a van, drives it round a block, rolls it over on the market square, sets it upright and gets out.</summary>
internal sealed class DriveScenario() : Scenario("drive")
{
    private static readonly Vector3 Kerb = new(-30, 0, 0);
    private static readonly Vector3[] RoundTheBlock =
    [
        new(-30, 0, 60),
        new(50, 0, 60),
        new(50, 0, -20),
        new(-30, 0, -20),
    ];

    protected override void Play(Bot bot)
    {
        bot.UnlockDriving().Start();
        bot.Get<ITrafficSystemController>().Disable();
        bot.Game.Scope.Instantiate(() => CarTemplates.Parked(CarKind.Van), Kerb, Quaternion.Identity);
        bot.Hero.GetComponent<CharacterMoveManager>().WrapTo(Kerb + new Vector3(-2, 2, -14), Kerb);
        bot.Seconds(1f);

        bot.WalkTo(Kerb + Vector3.Left * 2f, sprint: false, orUntil: () => bot.Sees("Driving/Get in"));
        bot.Seconds(0.6f);
        bot.Shot("car-in-reach");
        bot.GetIntoCar();
        bot.Seconds(0.6f);
        bot.Shot("at-the-wheel");

        bot.DriveThrough(RoundTheBlock[0], new(0, 0, 60));
        bot.Shot("round-the-corner");
        bot.DriveThrough(RoundTheBlock[1..]);

        var market = CityPlaces.BruteArena;
        bot.DriveThrough(market.At(-0.07f, 0.5f), market.At(0.05f, 0.5f));
        bot.Steer(Vector2.UnitY);
        bot.Until("the van is at speed", () => bot.Car!.GetNormalizedCarSpeed() > 0.9f);
        bot.Steer(Vector2.One);
        bot.Seconds(0.8f);
        bot.Shot("on-two-wheels");
        bot.Until("the van has tipped over", () => bot.Sees("Driving/Set upright"));
        bot.Steer(Vector2.Zero);
        bot.Until("it lies still", () => bot.Car!.Rigidbody.Velocity.Length() < 0.2f);
        bot.Shot("tipped-over");

        bot.Tap(Key.R);
        bot.Seconds(1.5f);
        bot.Check(!bot.Sees("Driving/Set upright") && bot.Car!.Transform.Up.Y > 0.99f, "the van is not upright");

        bot.Tap(Key.F);
        bot.Seconds(1f);
        bot.Check(bot.Car is null && !bot.Sees("Driving/Forward"), "the drive has not ended");
        bot.Shot("on-foot");
        bot.WalkTo(market.Centre, within: 3f, seconds: 15f);
    }
}
