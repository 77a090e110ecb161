/*
 * Declares the options, parses the arguments and, if they hold no error, calls the given delegate
 * with a GameOptions and a window size. The delegate runs inside the root command's action, so its
 * result comes back through Invoke as the exit code.
 */
using System.CommandLine;
using Content;
using Desktop.Windowing;

namespace Desktop;

/// <summary>Reads the program's options and starts it with them.</summary>
internal static class CommandLine
{
    /// <summary>
    /// Returned when parsing fails, in which case the game is never started.
    /// </summary>
    private const int BadUsage = 2;

    /// <returns>The exit code: that of <paramref name="play"/>, if the options allow it to be called.</returns>
    public static int Run(string[] arguments, TextWriter errors, Func<GameOptions, WindowSize, int> play)
    {
        // DoNotVerify gives the path even where the folder does not exist yet; without it the
        // result would be empty and the default would become a relative "Tendril".
        var dataDirectory = new Option<string>("--data-dir")
        {
            Description = "The folder for the save, the settings and the log.",
            HelpName = "DIR",
            DefaultValueFactory = _ =>
                Path.Combine(
                    Environment.GetFolderPath(
                        Environment.SpecialFolder.LocalApplicationData,
                        Environment.SpecialFolderOption.DoNotVerify
                    ),
                    "Tendril"
                ),
        };
        // Nullable, so that a given 0 stays a seed of 0 and only a missing option draws a random
        // one.
        var seed = new Option<int?>("--seed")
        {
            Description = "The seed of the game's chance; a new one each run if left out.",
            HelpName = "N",
        };
        var size = WindowSize.CreateOption();
        var cheats = new Option<bool>("--cheats") { Description = "Adds the developers' panel." };

        var command = new RootCommand("Tendril: four tentacles and a city to throw around.")
        {
            dataDirectory,
            seed,
            size,
            cheats,
        };
        command.SetAction(given =>
            play(
                new GameOptions(given.GetRequiredValue(dataDirectory), given.GetValue(seed) ?? Random.Shared.Next())
                {
                    Cheats = given.GetValue(cheats),
                },
                given.GetValue(size)
            )
        );

        var parsed = command.Parse(arguments);
        // Only the first error is printed, however many there are.
        if (parsed.Errors is [var error, ..])
        {
            errors.WriteLine($"{error.Message} See --help.");
            return BadUsage;
        }

        // With the library's own handler off, an exception from the delegate reaches the caller
        // instead of being turned into an exit code here.
        return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }
}
