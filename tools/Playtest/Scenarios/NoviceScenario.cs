using Game.Missions;

namespace Playtest.Scenarios;

/// <summary>
/// A newcomer from the tower through the tutorial and the first three missions, going where the screen shows and fighting
/// by mashing: he dies nowhere, is offered a refill at most once, and finds each mission about as fast as a straight walk.
/// </summary>
internal sealed class NoviceScenario() : Scenario("novice")
{
    private const int Missions = 3;

    protected override void Play(Bot bot)
    {
        var novice = bot.Novice ?? new Novice(bot, bot.Options.Seed);
        bot.IsNewPlayer = true;
        bot.Start();
        var figures = new NoviceFigures(bot);
        bot.PlayTutorialAsNovice(novice);
        for (var i = 0; i < Missions; i++)
        {
            var mission = bot.NextMission();
            figures.Reach(mission, () => bot.ReachAsNovice(novice, mission));
            bot.PlayOutAsNovice(novice, mission);
        }

        Console.WriteLine($"novice: {figures}");
        bot.Check(figures.Deaths == 0, $"the newcomer died {figures.Deaths} times");
        bot.Check(figures.LowHealthOffers <= 1, $"the newcomer was offered a refill {figures.LowHealthOffers} times");
        bot.Check(
            figures.HelplessDamage < 0.01f,
            $"he lost {figures.HelplessDamage:P0} of his health while he could not act"
        );
        bot.Check(figures.WorstWay <= 2f, $"a way to a mission took {figures.WorstWay:0.0} times a straight walk");
    }
}
