using Content;
using Content.Missions;
using Game.Foundation.Saving;
using Game.Missions;
using Game.World.Driving;
using Platform.Storage;

namespace Playtest.Bots;

/// <summary>Sets the stage before a start, by writing the save that earlier play would have left.</summary>
public static class SavedGames
{
    extension(Bot bot)
    {
        /// <summary>The next start finds the tutorial complete, and these missions too.</summary>
        public Bot SkipTutorial(params string[] laterMissions) =>
            bot.WithSaved(
                "MissionsData",
                new MissionsData
                {
                    MissionsCompleted = laterMissions
                        .Prepend(MissionsContent.Tutorial.Id)
                        .ToDictionary(id => id, _ => true),
                }
            );

        public Bot UnlockDriving() =>
            bot.SkipTutorial(GameData.Load<CarsConfig>("World/driving.json").ActivateAfterMissionId);

        /// <summary>Quits the game if it runs, and puts one value into its save.</summary>
        public Bot WithSaved<T>(string key, T value)
        {
            bot.Quit();
            using var aes = new AESHelper(AppSettings.Load(bot.Options.SettingsPath));
            var path = Path.Combine(bot.Options.DataDirectory, "Saves", "Save.data");
            var state = File.Exists(path)
                ? CompactJson.Read<Dictionary<string, string>>(aes.Decrypt(File.ReadAllText(path)))!
                : [];
            new SaveKey<T>(key).Write(state, value);
            AtomicFile.Write(path, aes.Encrypt(CompactJson.Write(state)));
            return bot;
        }
    }
}
