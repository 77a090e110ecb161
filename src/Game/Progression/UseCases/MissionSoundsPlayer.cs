/*
 * Plays music and one-shot effects in answer to events from three services. Reached starts the
 * battle music and remembers the mission in _fought; Completed and Cancelled go back to the
 * ambient track and clear the field. Daily missions and balance changes only play an effect and
 * leave the music alone.
 */
using Game.Foundation.Currency;
using Game.Foundation.DailyMissions;
using Game.Foundation.Sounds;
using Game.Missions;
using Game.Missions.Tutorial;

namespace Game.Progression.UseCases;

/// <summary>Battle music for missions until they end or are left, fanfares for their ends, and coins for every change of the balance.</summary>
public sealed class MissionSoundsPlayer(
    IMissionsService missionsService,
    IMoneyStorage moneyStorage,
    IDailyMissionService dailyMissionService
) : IInitializable, IDisposable
{
    private const float FanfareVolume = 0.7f;

    /// <summary>
    /// The mission whose battle music is playing, or null when there is none.
    /// </summary>
    private IMission? _fought;

    public void Initialize()
    {
        missionsService.OnReached += Reached;
        missionsService.OnComplete += Completed;
        missionsService.OnCancelled += Cancelled;
        dailyMissionService.OnComplete += DailyMissionCompleted;
        moneyStorage.OnChanged += MoneyChanged;
    }

    public void Dispose()
    {
        missionsService.OnReached -= Reached;
        missionsService.OnComplete -= Completed;
        missionsService.OnCancelled -= Cancelled;
        dailyMissionService.OnComplete -= DailyMissionCompleted;
        moneyStorage.OnChanged -= MoneyChanged;
    }

    private void Reached(IMission mission)
    {
        // A tutorial starts no battle music and is not remembered, so cancelling it changes no
        // music either.
        if (mission is not TutorialMission)
        {
            _fought = mission;
            AudioManager.PlayMusic(AudioManager.Clips.BattleMusic);
        }
    }

    /// <summary>
    /// Has no check against _fought: a finished tutorial gets the fanfare and the ambient music
    /// too.
    /// </summary>
    private void Completed(IMission mission)
    {
        _fought = null;
        AudioManager.OneShotPlaySFX2D(AudioManager.Clips.MissionComplete, FanfareVolume);
        AudioManager.PlayMusic(AudioManager.Clips.AmbientMusic);
    }

    /// <summary>Walking out of a fight, or losing it, ends its music too.</summary>
    private void Cancelled(IMission mission)
    {
        // The cancelling of any other mission must not stop the music of the current fight.
        if (mission == _fought)
        {
            _fought = null;
            AudioManager.PlayMusic(AudioManager.Clips.AmbientMusic);
        }
    }

    private static void DailyMissionCompleted(IDailyMission mission) =>
        AudioManager.OneShotPlaySFX2D(AudioManager.Clips.DailyMissionComplete);

    private static void MoneyChanged() => AudioManager.OneShotPlaySFX2D(AudioManager.Clips.Coins);
}
