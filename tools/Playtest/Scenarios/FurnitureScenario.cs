using Content.City;
using Game.World.Traffic;
using Platform.Physics;

namespace Playtest.Scenarios;

/// <summary>A van driven into a street lamp at speed knocks it down and drives on, slower; then a look along a furnished pavement.</summary>
internal sealed class FurnitureScenario() : Scenario("furniture")
{
    protected override void Play(Bot bot)
    {
        bot.UnlockDriving().Start();
        bot.Get<ITrafficSystemController>().Disable();
        var lamp = bot.RunVanAtALamp("the van is about to hit the lamp");
        bot.Shot("van-driving-at-a-lamp");
        var speed = bot.Car!.Transform.Get<Rigidbody>().Velocity.X;
        bot.Seconds(0.5f);
        bot.Shot("van-knocking-down-a-lamp");
        bot.Seconds(1);
        bot.Steer(Vector2.Zero);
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
    }
}
