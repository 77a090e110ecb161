/*
 * Nests the calls: options first, then log and lock, then the game loop.
 */
using Desktop;

return CommandLine.Run(
    args,
    Console.Error,
    (options, size) => Launcher.Run(options, Console.Error, log => DesktopGame.Play(options, size, log))
);
