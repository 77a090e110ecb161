using Game.Foundation.Currency;
using Game.Foundation.Sounds;
using Game.Missions;
using Game.Missions.Tutorial;
using Game.Progression.DailyMissions;

namespace Game.Progression.UseCases;

/// <summary>Battle music for missions, fanfares for their ends, and coins for every change of the balance.</summary>
public sealed class MissionSoundsPlayer(
    IMissionsService missionsService,
    IMoneyStorage moneyStorage,
    IDailyMissionService dailyMissionService
) : IInitializable, IDisposable
{
    private const float FanfareVolume = 0.7f;

    public void Initialize()
    {
        missionsService.OnReached += Reached;
        missionsService.OnComplete += Completed;
        dailyMissionService.OnComplete += DailyMissionCompleted;
        moneyStorage.OnChanged += MoneyChanged;
    }

    public void Dispose()
    {
        missionsService.OnReached -= Reached;
        missionsService.OnComplete -= Completed;
        dailyMissionService.OnComplete -= DailyMissionCompleted;
        moneyStorage.OnChanged -= MoneyChanged;
    }

    private static void Reached(IMission mission)
    {
        if (mission is not TutorialMission)
        {
            AudioManager.PlayMusic(AudioManager.Clips.BattleMusic);
        }
    }

    private static void Completed(IMission mission)
    {
        AudioManager.OneShotPlaySFX2D(AudioManager.Clips.MissionComplete, FanfareVolume);
        AudioManager.PlayMusic(AudioManager.Clips.AmbientMusic);
    }

    private static void DailyMissionCompleted(IDailyMission mission) =>
        AudioManager.OneShotPlaySFX2D(AudioManager.Clips.DailyMissionComplete);

    private static void MoneyChanged() => AudioManager.OneShotPlaySFX2D(AudioManager.Clips.Coins);
}
