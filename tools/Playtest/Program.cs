/*
 * Builds a command line whose subcommands each start one kind of bot run, and returns that run's
 * result as the process's exit code. Each action reads its own options when it is invoked, makes
 * the bot or photographer that the run needs, and passes the run to Attempt. The seed option is
 * shared by play, bench, monkey, soak and churn, and the minutes option by monkey and soak, so a
 * change to a default reaches all of those. A new command must also join the list of the root
 * command at the end.
 */
using System.CommandLine;
using Content.City;
using Desktop.Windowing;
using Playtest;
using Playtest.Bots;
using Playtest.Scenarios;

var seed = new Option<int>("--seed") { Description = "The seed of the game's chance.", DefaultValueFactory = _ => 1 };
var name = new Argument<string>("name") { Description = "The scenario." };
// The parser turns away a name outside Scenario.All, so a new scenario can be played only once it
// is in that list.
name.AcceptOnlyFromAmong([.. Scenario.All.Select(scenario => scenario.Name)]);

var shots = new Option<DirectoryInfo>("--shots")
{
    Description = "Saves a picture of each named moment here.",
    HelpName = "DIR",
};
var size = WindowSize.CreateOption();
var draw = new Option<bool>("--draw") { Description = "Measures the drawing too." };

var mix = new Option<FileInfo>("--mix")
{
    Description = "Mixes what the camera hears into this sound file, and measures it.",
    HelpName = "FILE",
};
var realTime = new Option<bool>("--real-time") { Description = "Plays no faster than a player would." };

var novice = new Option<bool>("--novice") { Description = "Plays as a newcomer, where the scenario can." };
var play = new Command("play", "Plays a scenario through the controls.")
{
    name,
    seed,
    shots,
    size,
    mix,
    realTime,
    novice,
};
play.SetAction(given =>
{
    // Without --shots there is no photographer and --size has no effect, since it is read only
    // here. A using on null does nothing.
    using var photographer = given.GetValue(shots) is { } folder
        ? new Photographer(given.GetValue(size), folder)
        : null;
    return Attempt(() =>
        Scenario.Run(
            given.GetRequiredValue(name),
            given.GetValue(seed),
            photographer,
            given.GetValue(mix),
            given.GetValue(realTime),
            given.GetValue(novice)
        )
    );
});

var scale = new Option<int>("--scale") { Description = "Times as many fighters.", DefaultValueFactory = _ => 1 };
scale.Validators.Add(result =>
{
    // Zero or a negative number is an error of parsing, so the benchmark does not start; the
    // default of 1 passes.
    if (result.GetValueOrDefault<int>() < 1)
    {
        result.AddError("--scale must be 1 or more.");
    }
});
var bench = new Command("bench", "Measures the busiest scene.") { seed, draw, scale };
bench.SetAction(given =>
{
    using var photographer = given.GetValue(draw) ? new Photographer(WindowSize.Standard) : null;
    return Attempt(() => Benchmark.Run(given.GetValue(seed), photographer, given.GetValue(scale)));
});

var minutes = new Option<float>("--minutes") { Description = "Of game time.", DefaultValueFactory = _ => 10f };
var fight = new Option<bool>("--fight") { Description = "In an endless fight." };
var monkey = new Command("monkey", "Hammers the controls at random.") { seed, minutes, fight };
monkey.SetAction(given =>
    Attempt(() =>
    {
        using var bot = new Bot(given.GetValue(seed));
        // The bot and the monkey get the same seed, so one number sets both.
        new Monkey(bot, given.GetValue(seed), given.GetValue(fight)).Play(given.GetValue(minutes));
    })
);

var soak = new Command("soak", "Mixes random play with the story, and watches for leaks.") { seed, minutes };
soak.SetAction(given =>
    Attempt(() =>
    {
        using var bot = new Bot(given.GetValue(seed));
        var (halfWay, end) = new Soak(bot, given.GetValue(seed)).Play(given.GetValue(minutes));
        Console.WriteLine($"Half-way: {halfWay}. End: {end}.");
        // Tallies the events by name, so three events with one name print as that name and x3.
        Console.WriteLine(
            string.Join(", ", bot.Events().CountBy(sent => sent.Name).Select(sent => $"{sent.Key} x{sent.Value}"))
        );
    })
);

var roofs = new Command("roofs", "Climbs every building that has a free wall.");
roofs.SetAction(_ =>
    Attempt(() =>
    {
        using var bot = new Bot().Start();
        Console.WriteLine(
            $"Climbed {RoofTour.Climb(bot, CityPlan.Island.Buildings)} of {CityPlan.Island.Buildings.Count}."
        );
    })
);

var folder = new Option<string>("--data-dir") { Description = "The folder to save in.", Required = true };
var churn = new Command("churn", "Checks what its start loaded, then saves every frame until it is killed.")
{
    folder,
    seed,
};
churn.SetAction(given => Attempt(() => Churn.Run(given.GetRequiredValue(folder), given.GetValue(seed))));

var window = new Command("window", "Plays in the real window, with keys and mouse sent by xdotool.");
window.SetAction(_ => Attempt(WindowCheck.Run));

return new RootCommand("A bot that plays Tendril.") { play, bench, monkey, soak, roofs, churn, window }
    .Parse(args)
    .Invoke();

// Gives 0 when the run returns, and 1 with the message on the error stream when the bot is stuck.
// Any other exception is not caught here.
static int Attempt(Action run)
{
    try
    {
        run();
        return 0;
    }
    catch (StuckException stuck)
    {
        Console.Error.WriteLine(stuck.Message);
        return 1;
    }
}
