using Game.Foundation.DailyMissions;
using Game.Foundation.Saving;
using Game.Hero.Skins;
using Game.Missions;
using Platform.Localization;
using Platform.Ui;

namespace Game.Progression.DailyMissions;

/// <summary>The one daily mission that never resets: it counts the bosses beaten, and pays skins after the last.</summary>
public sealed class BossesDailyMissionController(
    ISaveLoadService saveLoadService,
    BossesDailyMissionConfig config,
    DailyMissionsToMissionsBridge missionsBridge,
    ISkinService skinService
) : DailyMission(saveLoadService, config)
{
    public override void Start()
    {
        Load();
        Listen();
        UpdateProgress();
    }

    public void ReReceiveReward()
    {
        foreach (var reward in config.Rewards)
        {
            skinService.Open(reward);
            if (skinService.IsSelected(reward.Character))
            {
                skinService.Select(reward);
            }
        }

        SetRewardReceived(true);
    }

    protected override void Listen() => missionsBridge.Service.OnComplete += MissionCompleted;

    private void UpdateProgress() =>
        SetCount(config.TargetMissions.Count(target => missionsBridge.Service.IsComplete(target.Id)));

    private void MissionCompleted(IMission mission)
    {
        if (config.TargetMissions.Any(target => target.Id == mission.Id))
        {
            UpdateProgress();
        }

        if (mission.Id == config.TargetMissions[^1].Id)
        {
            RaiseCompletion();
        }
    }
}

/// <summary>The boss missions to beat, at least two and in order, and the skins that they pay.</summary>
public sealed record BossesDailyMissionConfig(
    string Id,
    IReadOnlyList<BossesDailyMissionTargetMissionConfig> TargetMissions,
    IReadOnlyList<SkinBtnConfig> Rewards,
    LocalizedString CompletePopupTitleText
) : DailyMissionConfig(Id, [], TargetMissions.Count);

/// <summary>A boss mission's id and the boss's face.</summary>
public sealed record BossesDailyMissionTargetMissionConfig(string Id, Sprite StepIcon);
