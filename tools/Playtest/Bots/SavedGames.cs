using Content;
using Content.Missions;
using Content.Progression;
using Game.Foundation.Saving;
using Game.Hero.Skills;
using Game.Missions;
using Game.World.Driving;
using Platform.Storage;

namespace Playtest.Bots;

/// <summary>Sets the stage before a start, by writing the save that earlier play would have left. A running game is quit.</summary>
public static class SavedGames
{
    private static readonly SaveKey<MissionsData> Missions = new("MissionsData");
    private static readonly SaveKey<Dictionary<string, SkillSaveData>> OpenSkills = new("SkillService");

    extension(Bot bot)
    {
        /// <summary>The next start finds the tutorial and these missions complete, and the first skill claimed.</summary>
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
                    if (OpenSkills.Read(state) is null)
                    {
                        Open(state, [Skills.SuperAttack]);
                    }
                }
            );

        /// <summary>The next start offers this mission alone: all before it, and the rest of its pack, are complete.</summary>
        public Bot SkipTo(string missionId)
        {
            var story = MissionsContent.Chain;
            var packs = story
                .NodesPacks.Concat(story.NextChain!.NodesPacks)
                .Select(pack => pack.Nodes.Select(node => node.MissionData.MissionId))
                .ToList();
            var reached = packs.Take(packs.FindIndex(pack => pack.Contains(missionId)) + 1);
            return bot.SkipTutorial([.. reached.SelectMany(pack => pack).Except([missionId])]);
        }

        public Bot UnlockDriving() =>
            bot.SkipTutorial(GameData.Load<CarsConfig>("World/driving.json").ActivateAfterMissionId);

        public Bot UnlockSkills() => Edit(bot, state => Open(state, Skills.All));

        /// <param name="json">The members of one object, such as <c>"lootboxes_enabled": false</c>.</param>
        public Bot WithRemote(string json)
        {
            File.WriteAllText(Path.Combine(bot.Options.DataDirectory, "remote-config.json"), $"{{{json}}}");
            return bot;
        }

        public Bot WithSaved<T>(string key, T value) => Edit(bot, state => new SaveKey<T>(key).Write(state, value));
    }

    private static void Open(Dictionary<string, string> state, IEnumerable<SkillConfig> skills) =>
        OpenSkills.Write(state, skills.ToDictionary(skill => skill.Id, _ => new SkillSaveData(true, true)));

    public static Bot Edit(this Bot bot, Action<Dictionary<string, string>> change)
    {
        bot.Quit();
        using var aes = new AESHelper(AppSettings.Load(bot.Options.SettingsPath));
        var text = new SaveFileText(aes);
        var path = Path.Combine(bot.Options.DataDirectory, "Saves", "Save.data");
        var state = File.Exists(path)
            ? text.Decode(File.ReadAllText(path)).ToDictionary(member => member.Key, member => member.Value.ToString())
            : [];
        change(state);
        AtomicFile.Write(path, text.Encode(state));
        return bot;
    }
}
