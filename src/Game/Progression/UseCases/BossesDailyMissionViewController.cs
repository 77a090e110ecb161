/*
 * Keeps one row of the daily missions window in step with the bosses mission. Each count change
 * redraws the row and leads to a completion pop-up, at once or, for the first boss, after the
 * calendar closes. Claiming from the row redraws it as well and refreshes the notification.
 */
using Game.Foundation.DailyMissions;
using Game.Foundation.Texts;
using Game.Interface.Calendar;
using Game.Interface.DailyMissions;
using Game.Progression.DailyMissions;

namespace Game.Progression.UseCases;

/// <summary>Puts the bosses mission's row into the window, and announces each beaten boss.</summary>
public sealed class BossesDailyMissionViewController(
    BossesDailyMissionConfig config,
    Template<BossesDailyMissionView> viewTemplate,
    BossesDailyMissionController mission,
    IRetentionWindowScreen retentionWindowScreen,
    IDailyMissionsGUIService dailyMissionsGUIService,
    ILocalizationService texts
) : IInitializable, IDisposable
{
    /// <summary>
    /// Initialize fills this before it subscribes the handlers that read it.
    /// </summary>
    private BossesDailyMissionView _view = null!;

    public void Initialize()
    {
        _view = dailyMissionsGUIService.CreateView(viewTemplate);
        _view.Show(mission);
        _view.Claim.OnClicked += Claim;
        mission.OnCountChanged += CountChanged;
    }

    public void Dispose() => mission.OnCountChanged -= CountChanged;

    private void Claim()
    {
        mission.ReReceiveReward();
        _view.Show(mission);
        dailyMissionsGUIService.UpdateNotification();
    }

    private void CountChanged(IDailyMission _)
    {
        _view.Show(mission);

        // The first boss opens the calendar, which would cover the pop-up.
        if (mission.CurrentCount == 1)
        {
            retentionWindowScreen.GetView().OnCloseClicked += CalendarClosed;
        }
        else
        {
            ShowPopup();
        }
    }

    private void CalendarClosed()
    {
        // Unsubscribes itself first, so that later closings of the calendar bring no second
        // pop-up.
        retentionWindowScreen.GetView().OnCloseClicked -= CalendarClosed;
        ShowPopup();
    }

    /// <summary>
    /// Counts start at 1 and the list at 0: a count of 3 takes the icon at TargetMissions[2]. The
    /// count must be from 1 to the list's length here, or the index throws.
    /// </summary>
    private void ShowPopup() =>
        dailyMissionsGUIService.ShowCompletePopup(
            new DailyMissionCompletePopupShowData(
                config.TargetMissions[mission.CurrentCount - 1].StepIcon,
                texts.Get(config.CompletePopupTitleText, mission.TargetCount),
                IsBosses: true
            )
        );
}
