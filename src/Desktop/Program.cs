using Content;

using var game = new TendrilGame(new GameOptions(Path.GetTempPath(), Seed: 1), Console.Error.WriteLine);
while (!game.IsInCity)
{
    game.Engine.Step();
}
