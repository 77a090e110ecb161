/*
 * Listens for completed missions and picks a text and a prize by the mission's type. The
 * notification is shown first, and then any prize goes to the reward receiver, which pays and
 * reports it.
 */
using Game.Foundation.Analytics;
using Game.Foundation.Texts;
using Game.Interface.TaskViews;
using Game.Missions;
using Game.Missions.CapsuleTutor;
using Game.Missions.Tutorial;

namespace Game.Progression.Rewards;

/// <summary>Announces every finished mission, and then pays for it.</summary>
public sealed class MissionRewardHandler(
    IRewardReceiver rewardReceiver,
    IMissionsService missionsService,
    ITaskViewerService taskViewer,
    RewardsConfig config,
    ILocalizationService texts
) : IInitializable, IDisposable
{
    public void Initialize() => missionsService.OnComplete += Completed;

    public void Dispose() => missionsService.OnComplete -= Completed;

    private void Completed(IMission mission)
    {
        // The capsule tutorial has a text but no prize, hence the null check below. Any other
        // mission falls to the fight reward, whose amount is also the text: 500 reads as "+500$".
        var (text, prize) = mission switch
        {
            TutorialMission => (texts.Get(config.CityOpened), config.TutorialReward),
            VacuumCapsuleTutorMission => (texts.Get(config.CapsuleOpened), null),
            _ => ($"+{config.FightMissionReward.Amount}$", config.FightMissionReward),
        };
        taskViewer.ShowNotification(texts.Get(config.MissionComplete), text, NotificationIconType.Reward);
        if (prize is not null)
        {
            rewardReceiver.ReceiveReward(prize, RewardReasonType.MissionComplete, forAds: false);
        }
    }
}
