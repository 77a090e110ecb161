using Content.City;
using Content.Models.Vehicles;
using Content.Templates;
using Game.World.Driving;
using Platform.Input;

namespace Playtest.Bots;

/// <summary>Driving, with the keys alone.</summary>
public static class Wheel
{
    private const float CornerSpeed = 9f;
    private const float Braking = 14f;
    private const float Reach = 6f;

    /// <summary>Degrees off course that it puts up with.</summary>
    private const float Play = 3f;

    /// <summary>It steers for where the car will be pointing this many seconds on.</summary>
    private const float Foresight = 0.15f;

    extension(Bot bot)
    {
        public CarController? Car => bot.Get<CarsController>().Car;

        public void GetIntoCar()
        {
            bot.Until("a car is on offer", () => bot.Sees("Driving/Get in"));
            bot.Tap(Key.F);
            bot.Until("the hero is in the car", () => bot.Car is not null, seconds: 1f);
        }

        public void GetOutOfCar()
        {
            bot.Tap(Key.F);
            bot.Until("the hero is out of the car", () => bot.Car is null, seconds: 1f);
        }

        /// <summary>
        /// Sets a van on the road facing east, gets into it and drives it flat out until it is a few metres short of a
        /// point ahead, where the foot stays down.
        /// </summary>
        public void RunVanAt(Vector3 road, float shortOfX, string what)
        {
            bot.Game.Scope.Instantiate(() => CarTemplates.Parked(CarKind.Van), road, Rotations.Look(Vector3.Right));
            bot.PlaceHero(road + new Vector3(-3, 0, -3), road);
            bot.GetIntoCar();
            bot.Until(what, () => bot.Car!.Transform.Position.X > shortOfX, 10, () => bot.Steer(Vector2.UnitY));
        }

        /// <summary>Runs the van at the street lamp nearest the bank from 30 m away, to 7 m short of it, and returns where the lamp stands.</summary>
        public Vector3 RunVanAtALamp(string what)
        {
            var lamp = CityTemplate
                .Fixtures.Where(fixture => fixture.Fitting == FittingKind.Lamp)
                .MinBy(fixture => Vector3.Distance(fixture.Footprint.Centre, CityPlaces.BankForecourt.Centre))
                .Footprint.Centre;
            bot.RunVanAt(new Vector3(lamp.X - 30, 0, lamp.Z), lamp.X - 7, what);
            return lamp;
        }

        /// <summary>Drives straight at each point in turn, slowing down for it.</summary>
        public void DriveThrough(params Vector3[] points)
        {
            var car = bot.Car!;
            foreach (var point in points)
            {
                bot.Until($"the car has reached {point}", () => DistanceTo(point) < Reach, 20f, () => HeadFor(point));
            }

            bot.Steer(Vector2.Zero);

            float DistanceTo(Vector3 point) => Vectors.FlatDistance(car.Transform.Position, point);

            void HeadFor(Vector3 point)
            {
                var heading =
                    car.Transform.Forward.Yaw + car.Rigidbody.AngularVelocity.Y * Scalars.RadiansToDegrees * Foresight;
                var error = Scalars.DeltaAngle(heading, (point - car.Transform.Position).Yaw);
                var room = MathF.Abs(error) > 10f * Play ? 0f : DistanceTo(point) - Reach;
                var limit = MathF.Sqrt(CornerSpeed * CornerSpeed + 2f * Braking * room);
                bot.Steer(
                    new Vector2(MathF.Abs(error) < Play ? 0 : MathF.Sign(error), MathF.Sign(limit - car.CarSpeed))
                );
            }
        }
    }
}
