using Content;
using Content.Missions;
using Game.Foundation.Saving;
using Game.Missions;
using Game.World.Driving;
using Platform.Storage;

namespace Playtest.Bots;

/// <summary>Sets the stage before a start, by writing the save that earlier play would have left. A running game is quit.</summary>
public static class SavedGames
{
    private static readonly SaveKey<MissionsData> Missions = new("MissionsData");

    extension(Bot bot)
    {
        /// <summary>The next start finds the tutorial complete, and these missions too.</summary>
        public Bot SkipTutorial(params string[] laterMissions) =>
            Edit(
                bot,
                state =>
                {
                    var progress = Missions.Read(state) ?? new();
                    foreach (var id in laterMissions.Prepend(MissionsContent.Tutorial.Id))
                    {
                        progress.MissionsCompleted[id] = true;
                    }

                    Missions.Write(state, progress);
                }
            );

        public Bot UnlockDriving() =>
            bot.SkipTutorial(GameData.Load<CarsConfig>("World/driving.json").ActivateAfterMissionId);

        public Bot WithSaved<T>(string key, T value) => Edit(bot, state => new SaveKey<T>(key).Write(state, value));
    }

    private static Bot Edit(Bot bot, Action<Dictionary<string, string>> change)
    {
        bot.Quit();
        using var aes = new AESHelper(AppSettings.Load(bot.Options.SettingsPath));
        var path = Path.Combine(bot.Options.DataDirectory, "Saves", "Save.data");
        var state = File.Exists(path)
            ? CompactJson.Read<Dictionary<string, string>>(aes.Decrypt(File.ReadAllText(path)))!
            : [];
        change(state);
        AtomicFile.Write(path, aes.Encrypt(CompactJson.Write(state)));
        return bot;
    }
}
