using System.Text.Json;
using Content;
using Game.Foundation.Currency;
using Game.Foundation.Saving;
using Platform.Storage;

namespace Playtest.Bots;

/// <summary>
/// One life of the game under the kill test: it checks that its start loaded the last save that was completed, or
/// the backup, and then changes the save every frame until it is killed.
/// </summary>
public static class Churn
{
    /// <summary>Told on the standard output once the check has passed, so that the kill can come at any moment after.</summary>
    public const string ChurningLine = "churning";

    /// <exception cref="StuckException">The folder is locked, or the start loaded something else.</exception>
    public static void Run(string dataDirectory, int seed)
    {
        using var folderLock =
            DataFolderLock.TryTake(dataDirectory)
            ?? throw new StuckException("taking the data folder", "a killed copy left it locked");
        var expected = Completed(dataDirectory);
        var bot = new Bot(seed, dataDirectory) { IsNewPlayer = true };
        bot.Start();

        var money = bot.Get<IMoneyStorage>();
        var setAside = bot.Log.Where(entry => entry.Message.Contains("set aside", StringComparison.Ordinal)).ToList();
        bot.Check(setAside.Count == 0, $"the start set aside a file: {string.Join("; ", setAside)}");
        bot.Check(
            expected is null || money.Count == expected,
            $"the start loaded {money.Count}, but the last completed save holds {expected}"
        );

        var isFromBackup = bot.Log.Any(entry =>
            entry.Message.StartsWith("Progress is taken from", StringComparison.Ordinal)
        );
        Console.WriteLine($"{ChurningLine} from {money.Count}{(isFromBackup ? ", read from the backup" : "")}");
        bot.Step = "churning";
        while (true)
        {
            money.Add(1);
            bot.Frames();
        }
    }

    /// <summary>The balance in the save file, or in the backup while there is none: null on a fresh folder.</summary>
    private static int? Completed(string dataDirectory)
    {
        using var aes = new AESHelper(AppSettings.Load(new GameOptions(dataDirectory, 0).SettingsPath));
        var text = new SaveFileText(aes);
        foreach (var name in (string[])["Save.data", "Save.data.backup"])
        {
            var path = Path.Combine(dataDirectory, "Saves", name);
            if (AtomicFile.HoldsText(path))
            {
                return text.Decode(File.ReadAllText(path)).TryGetValue("MoneyStorage", out var balance)
                    ? JsonDocument.Parse(balance.GetString()!).RootElement.GetProperty("_money").GetInt32()
                    : 0;
            }
        }

        return null;
    }
}
