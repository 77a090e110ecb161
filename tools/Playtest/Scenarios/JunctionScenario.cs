/*
 * Stands the hero near a crossroads and samples the traffic once a second for ten minutes of play.
 * Every sample fails on a car that is not driving or has stood too long, wherever it is in the
 * town. Deaths and the number of cars that came through are judged at the end of each minute.
 */
using Game.Combat.LifeCycle;
using Game.World.Traffic;
using Platform.Traffic;

namespace Playtest.Scenarios;

/// <summary>Ten idle minutes beside a busy junction, in which nobody may die and nothing may jam.</summary>
internal sealed class JunctionScenario() : Scenario("junction")
{
    private const int Minutes = 10;
    private const float LongestWait = 35f;
    private const int FewestCarsAMinute = 4;

    private static readonly Vector3 Crossroads = new(130, 0, 60);

    protected override void Play(Bot bot)
    {
        bot.Start().PlaceHero(Crossroads + new Vector3(17, 0, 22), Crossroads);
        var deaths = 0;
        bot.Get<IEntityLifeCycleService>().OnEntityKilled += _ => deaths++;
        for (var minute = 1; minute <= Minutes; minute++)
        {
            bot.Step = $"watching the junction, minute {minute}";
            // A new set each minute, so a car that lingers for several samples counts once, but
            // may count again in the next minute.
            HashSet<TrafficVehicle> passed = [];
            for (var second = 0; second < 60; second++)
            {
                bot.Seconds(1f);
                foreach (var car in bot.Get<ITrafficSystemController>().TrafficRoot.Get<TrafficComponent>().Agents)
                {
                    bot.Check(
                        car.IsDriving && car.SecondsStanding < LongestWait,
                        $"a car is stuck at {car.Transform.Position}"
                    );
                    // A car crossing the middle has 16 m inside this circle, so at up to 16 m/s
                    // one of the samples catches it.
                    if (Vectors.FlatDistance(car.Transform.Position, Crossroads) < 8f)
                    {
                        passed.Add(car);
                    }
                }
            }

            bot.Check(deaths == 0, "somebody died");
            bot.Check(passed.Count >= FewestCarsAMinute, $"only {passed.Count} cars came through");
            if (minute is 1 or Minutes)
            {
                bot.Shot($"minute-{minute}");
            }
        }
    }
}
