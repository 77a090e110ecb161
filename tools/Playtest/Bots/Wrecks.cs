using Content.City;
using Game.Combat.Effects;
using Game.World.Traffic;
using Platform.Traffic;

namespace Playtest.Bots;

/// <summary>Sets the stage for traffic that meets a wreck.</summary>
public static class Wrecks
{
    /// <summary>Metres past the middle of a junction, give or take a few, at which the car is chosen.</summary>
    private const float PastJunction = 14;

    /// <summary>Metres round the wreck's place that must be clear of other cars, so that it lands on the road.</summary>
    private const float Clearance = 8;

    extension(Bot bot)
    {
        public IReadOnlyList<TrafficVehicle> Cars =>
            bot.Get<ITrafficSystemController>().TrafficRoot.Get<TrafficComponent>().Agents;

        /// <summary>
        /// Waits for a car under way on an open stretch just past a junction, within some metres of the hero, with no
        /// other car where its lane runs so far ahead, and puts a wreck there facing its way.
        /// </summary>
        public (TrafficVehicle Car, Vector3 Way, Vector3 Lane, Vector3 Wreck) WreckAhead(
            float ahead,
            float reach = float.PositiveInfinity
        )
        {
            bot.Until("a car is under way on an open stretch", () => bot.Cars.Any(IsReady), seconds: 60);
            var car = bot.Cars.First(IsReady);
            var (way, lane) = (car.Transform.Forward, car.Transform.Position);
            bot.Get<BrokenCarPool>().Spawn(lane + way * ahead, car.Transform.Rotation);
            return (car, way, lane, lane + way * ahead);

            bool IsReady(TrafficVehicle car) =>
                IsPastAJunction(car)
                && Vectors.FlatDistance(car.Transform.Position, bot.HeroPosition) < reach
                && bot.Cars.All(other =>
                    Vector3.Distance(other.Transform.Position, car.Transform.Position + car.Transform.Forward * ahead)
                    > Clearance
                );
        }
    }

    private static bool IsPastAJunction(TrafficVehicle car) =>
        car.Speed > 6
        && CityPlan.Island.Streets.Junctions.Any(junction =>
            Vector3.Distance(junction.Position, car.Transform.Position - car.Transform.Forward * PastJunction) < 4
        );
}
