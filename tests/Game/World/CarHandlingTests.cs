using Content.Models.Vehicles;
using Content.Templates;
using Game.World.Driving;
using Platform.Physics;

namespace Tests.Game.World;

public sealed class CarHandlingTests
{
    [Theory]
    [InlineData(CarKind.Saloon, false)]
    [InlineData(CarKind.Taxi, false)]
    [InlineData(CarKind.PickUp, false)]
    [InlineData(CarKind.Police, false)]
    [InlineData(CarKind.Van, true)]
    public void ACarIsQuickTakesFullLockAtFullSpeedUnlessTopHeavyAndRestsWhenLeft(CarKind kind, bool tipsOver)
    {
        using var bot = new Bot().Start();
        var track = new Vector3(3000, 0, 0);
        var tarmac = new Transform("Track") { Position = track + Vector3.Down * 5, Layer = Layers.Road };
        bot.Engine.Scene.Add(tarmac.Add(new BoxCollider(new Vector3(500, 10, 500))));
        var parked = bot.Game.Scope.Instantiate(() => CarTemplates.Parked(kind), track, Quaternion.Identity);
        var car = bot.Get<CarFactory>().CreateOrGet(parked).GetComponent<CarController>();
        car.GetIn();

        car.Move(Vector3.Forward);
        bot.Seconds(4);
        Assert.InRange(car.GetNormalizedCarSpeed(), 0.9f, 1f);

        car.Move(Vector3.Forward + Vector3.Right);
        bot.Seconds(3);
        Assert.Equal(tipsOver, car.IsNeedResetRotation);

        car.GetOut();
        bot.Seconds(4);
        var resting = car.Transform.Position;
        bot.Seconds(2);
        Assert.Equal(0f, Vector3.Distance(resting, car.Transform.Position), 0.01f);
    }
}
