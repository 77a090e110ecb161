namespace Playtest.Scenarios;

/// <summary>A stretch of the game that the bot plays to its end. Every subclass is found by its name.</summary>
public abstract class Scenario(string name)
{
    public static IReadOnlyList<Scenario> All =>
        [
            .. typeof(Scenario)
                .Assembly.GetTypes()
                .Where(type => type.IsSubclassOf(typeof(Scenario)) && !type.IsAbstract)
                .Select(type => (Scenario)Activator.CreateInstance(type)!)
                .OrderBy(scenario => scenario.Name),
        ];

    public string Name => name;

    /// <exception cref="StuckException">It did not reach its end, or the game logged an error.</exception>
    /// <param name="mix">Where to write what the bot's camera hears.</param>
    /// <param name="asNovice">Plays it with a newcomer's hands, where the scenario can.</param>
    /// <param name="realTime">Plays no faster than a player would, as the program does.</param>
    public static void Run(
        string name,
        int seed,
        IPhotographer? photographer = null,
        FileInfo? mix = null,
        bool realTime = false,
        bool asNovice = false
    )
    {
        using var bot = new Bot(seed) { Photographer = photographer };
        using var listener = mix is null ? null : new Listener(bot, mix, realTime);
        bot.Novice = asNovice ? new Novice(bot, seed) : null;
        try
        {
            All.Single(scenario => scenario.Name == name).Play(bot);
        }
        catch (StuckException)
        {
            bot.Shot("stuck");
            throw;
        }

        bot.Step = "quitting";
        bot.Quit();
        bot.FailOnErrors();
    }

    /// <summary>The game is not started yet, so that the scenario can prepare the data folder.</summary>
    protected abstract void Play(Bot bot);
}
