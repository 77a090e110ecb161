namespace Playtest.Scenarios;

/// <summary>A fresh game reaches the city and runs there untouched.</summary>
internal sealed class StartScenario() : Scenario("start")
{
    protected override void Play(Bot bot)
    {
        bot.IsNewPlayer = true;
        bot.Start().Seconds(5f);
        bot.Shot("start");
    }
}
