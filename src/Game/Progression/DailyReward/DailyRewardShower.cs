/*
 * Ties a countdown timer, the week of prizes and the calendar window together. Completing the
 * first meeting starts the timer at zero; when it ends, the window opens and the current day can
 * be claimed. A claim grants the prize, then either starts the next twenty-hour wait or retires
 * the timer and its HUD element. If the window is set to work for adverts, opening waits until a
 * rewarded advert is ready, and Tick retries it.
 */
using Game.Foundation.Adverts;
using Game.Foundation.RemoteConfig;
using Game.Interface;
using Game.Interface.Calendar;
using Game.Interface.Offers;
using Game.Missions;
using Game.Missions.FirstMeeting;

namespace Game.Progression.DailyReward;

/// <summary>Runs the calendar from the first boss meeting until its last prize: one claim every twenty hours.</summary>
public sealed class DailyRewardShower(
    HulkFirstMeetConfig firstMeeting,
    IRetentionWindowScreen retentionWindowScreen,
    RewardWeek week,
    IMissionsService missionsService,
    IOfferTimerService timer,
    IGuiService gui,
    IAds ads,
    IRemoteConfigService remoteConfigService
) : IInitializable, ITickable, IDisposable
{
    private static readonly TimeSpan Interval = TimeSpan.FromHours(20);

    /// <summary>
    /// Fetched on first use through Window. Dispose reads the field itself, so a window that was
    /// never needed is not created just to be unsubscribed.
    /// </summary>
    private RetentionWindow? _window;
    private bool _showing;
    /// <summary>
    /// Mirrors the last value given to SetBubble, so that Tick refreshes the remaining time only
    /// while the bubble is up.
    /// </summary>
    private bool _infoWidgetShow;
    /// <summary>
    /// True while an opening is put off for want of a rewarded advert. Each call to Open works it
    /// out again.
    /// </summary>
    private bool _waitRewardedToShow;

    private RetentionWindow Window => _window ??= retentionWindowScreen.GetView();
    private bool IsClaimReady => timer.IsTimeEnded && week.Current is not null;
    private bool IsForAds => remoteConfigService.Get(RemoteConfigKeys.RetentionWindowForAds);

    public void Initialize()
    {
        // With every day claimed, nothing is subscribed and the window is never fetched.
        if (week.Current is null)
        {
            Retire();
            return;
        }

        if (missionsService.IsComplete(firstMeeting.Id))
        {
            if (!timer.HasActiveTimer)
            {
                StartTimer(TimeSpan.Zero, week.Days[0]);
            }

            ShowTimer();
            timer.SetActiveNotification(true);
            // Called directly because the timer handlers are attached only below, so a finish
            // raised before that point would not open the window.
            Open();
        }

        timer.OnTimerFinished += TimerFinished;
        timer.OnTimerClicked += Open;
        missionsService.OnComplete += MissionCompleted;
        Window.OnClicked += DayClicked;
        Window.OnClaimClicked += ClaimClicked;
        Window.OnCloseClicked += Close;
    }

    public void Tick()
    {
        if (_infoWidgetShow)
        {
            Window.UpdateInfoWidget(timer.RemainingTime);
        }

        if (_waitRewardedToShow && ads.IsRewardedReady)
        {
            Open();
        }
    }

    public void Dispose()
    {
        timer.OnTimerFinished -= TimerFinished;
        timer.OnTimerClicked -= Open;
        missionsService.OnComplete -= MissionCompleted;
        _window?.OnClicked -= DayClicked;
        _window?.OnClaimClicked -= ClaimClicked;
        _window?.OnCloseClicked -= Close;
    }

    private void MissionCompleted(IMission mission)
    {
        if (mission.Id == firstMeeting.Id)
        {
            StartTimer(TimeSpan.Zero, week.Days[0]);
        }
    }

    private void StartTimer(TimeSpan time, RewardDay announced)
    {
        timer.Start(time);
        timer.AddPushToTimer(announced.PushTitle, announced.PushText);
        ShowTimer();
    }

    private void ShowTimer() => gui.Want(HudElement.DailyReward, true);

    private void Retire()
    {
        timer.Retire();
        gui.Want(HudElement.DailyReward, false);
    }

    private void TimerFinished()
    {
        SetBubble("", shown: false);
        Window.SetActiveClaimButton(IsClaimReady);
        Open();
    }

    private void Open()
    {
        // With adverts required and none ready, a closed window stays closed and the flag is set.
        // If the window already shows, the flag is cleared and nothing else happens, so a timer
        // finish during display cannot run the opening twice.
        _waitRewardedToShow = !_showing && IsForAds && !ads.IsRewardedReady;
        if (_showing || _waitRewardedToShow)
        {
            return;
        }

        _showing = true;
        // Adverts are switched off while the window is up; Close switches them back on, so the two
        // calls must stay paired.
        ads.SetActive(false);
        Window.Show();
        Window.SetForAds(IsForAds);
        Window.SetActiveClaimButton(IsClaimReady);
        foreach (var day in week.Days)
        {
            Window.SetClaimed(day.OfferId, day.IsClaimed());
        }

        if (week.Current is { } current)
        {
            Window.SetCurrent(current.OfferId);
        }
    }

    private void Close()
    {
        SetBubble("", shown: false);
        Window.Hide();
        ads.SetActive(true);
        _showing = false;
        if (IsClaimReady)
        {
            ShowTimer();
        }

        timer.SetActiveNotification(IsClaimReady);
    }

    private void DayClicked(string id)
    {
        if (!IsClaimReady)
        {
            // Only the current day shows the bubble, and a second click on it hides it again,
            // because the flag is then already true. A click on another day hides it too.
            SetBubble(id, shown: id == week.Current?.OfferId && !_infoWidgetShow);
        }
    }

    private void SetBubble(string id, bool shown) => Window.SetActiveInfoWidget(id, _infoWidgetShow = shown);

    private void ClaimClicked()
    {
        if (IsForAds)
        {
            ads.ShowRewarded(nameof(AdsPlacement.RetentionWindow), () => TakePrize(forAds: true));
        }
        else
        {
            TakePrize(forAds: false);
        }
    }

    private void TakePrize(bool forAds)
    {
        // Checked again here because the advert's callback comes later than the click. A second
        // callback after a claim finds the new timer running and only closes the window.
        if (timer.IsTimeEnded && week.Current is { } day)
        {
            week.Claim(day, forAds);
            if (week.Current is { } next)
            {
                StartTimer(Interval, next);
            }
            else
            {
                Retire();
            }
        }

        // Comes after the timer has been restarted or retired, since Close reads IsClaimReady to
        // set the notification.
        Close();
    }
}
