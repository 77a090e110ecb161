using System.CommandLine;
using Playtest;
using Playtest.Scenarios;

var seed = new Option<int>("--seed") { Description = "The seed of the game's chance.", DefaultValueFactory = _ => 1 };
var name = new Argument<string>("name") { Description = "The scenario." };
name.AcceptOnlyFromAmong([.. Scenario.All.Select(scenario => scenario.Name)]);

var play = new Command("play", "Plays a scenario through the controls.") { name, seed };
play.SetAction(given => Attempt(() => Scenario.Run(given.GetRequiredValue(name), given.GetValue(seed))));

var bench = new Command("bench", "Measures the busiest scene.") { seed };
bench.SetAction(given => Attempt(() => Benchmark.Run(given.GetValue(seed))));

return new RootCommand("A bot that plays Tendril.") { play, bench }
    .Parse(args)
    .Invoke();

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
