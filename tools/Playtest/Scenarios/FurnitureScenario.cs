/*
 * Checks street lamps in two ways: one must give way to a van, and another must let a walking hero
 * slip past. The first half reads the van's speed just before the blow, then looks for the fallen
 * lamp and for the van beyond the place where it stood. The hero then gets out, and the knocked
 * lamp's position is handed to EdgeRound so that it picks a different one.
 */
using Content.City;
using Game.World.Traffic;
using Platform.Physics;

namespace Playtest.Scenarios;

/// <summary>
/// A van driven into a street lamp at speed knocks it down and drives on, slower; then a look along a furnished pavement, and
/// the hero walking straight at another lamp edges round it.
/// </summary>
internal sealed class FurnitureScenario() : Scenario("furniture")
{
    protected override void Play(Bot bot)
    {
        bot.UnlockDriving().Start();
        bot.Get<ITrafficSystemController>().Disable();
        var lamp = bot.RunVanAtALamp("the van is about to hit the lamp");
        bot.Shot("van-driving-at-a-lamp");
        // Read before the collision, while the van still has its full speed; the run goes along X,
        // as the check against the lamp's X below also assumes.
        var speed = bot.Car!.Transform.Get<Rigidbody>().Velocity.X;
        bot.Seconds(0.5f);
        bot.Shot("van-knocking-down-a-lamp");
        bot.Seconds(1);
        bot.Steer(Vector2.Zero);
        // The lamp is found by the name of its body, so renaming that object would make this
        // report a lamp still standing.
        var fallen = bot.Engine.Scene.Live<Rigidbody>().ToList().Find(body => body.Transform.Name == "Fallen Lamp");
        bot.Check(fallen is not null, "the lamp still stands");
        bot.Check(bot.Car!.Transform.Position.X > lamp.X, "the lamp stopped the van");
        Console.WriteLine(
            $"furniture: the van struck the lamp at {speed:0.0} m/s, and the lamp lies at {fallen!.Transform.Position}"
        );

        bot.Tap(Platform.Input.Key.F);
        bot.Seconds(1);
        bot.Face(fallen!.Transform.Position);
        bot.Shot("lamp-lying-in-the-street");
        var street = CityPlaces.BankSquare.Centre + new Vector3(0, 0, -40);
        bot.PlaceHero(street, street + Vector3.Forward * 30);
        bot.Seconds(1);
        bot.Shot("furniture-along-a-street");
        EdgeRound(bot, knocked: lamp);
    }

    // The lamp nearest the bank after the one that the van knocked down.
    private static void EdgeRound(Bot bot, Vector3 knocked)
    {
        // The knocked lamp is left out by exact comparison of centres, since the city's template
        // lists it whether or not it has fallen.
        var lamp = CityTemplate
            .Fixtures.Where(fixture => fixture.Fitting == FittingKind.Lamp && fixture.Footprint.Centre != knocked)
            .MinBy(fixture => Vector3.Distance(fixture.Footprint.Centre, CityPlaces.BankForecourt.Centre))
            .Footprint.Centre;
        var start = lamp + Vector3.Left * 8;
        bot.PlaceHero(start, lamp);
        // The three waits follow the hero along X. For a lamp at X = 10 he starts at 2, meets it
        // beyond 8.4, is beside it beyond 9.5 and is past it beyond 12.
        bot.Until("the hero meets the lamp", () => bot.HeroPosition.X > lamp.X - 1.6f, 2, Walk);
        bot.Shot("hero-meeting-a-lamp");
        bot.Until("the hero is beside the lamp", () => bot.HeroPosition.X > lamp.X - 0.5f, 1, Walk);
        bot.Shot("hero-edging-round-a-lamp");
        // Measured while he is level with the lamp, because that is where his sideways step
        // counts.
        var aside = MathF.Abs(bot.HeroPosition.Z - lamp.Z);
        bot.Until("the hero is past the lamp", () => bot.HeroPosition.X > lamp.X + 2, 1, Walk);
        bot.StandStill();
        Console.WriteLine(
            $"furniture: walking straight at the lamp at {lamp}, the hero passed it {aside:0.00} m from its middle"
        );

        // The goal lies 32 m beyond the lamp on the same line, so the straight way leads through
        // it and any step aside comes from the game.
        void Walk() => bot.HeadFor(start + Vector3.Right * 40);
    }
}
