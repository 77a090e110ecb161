/*
 * Builds a row for each active mission that has a view config, then follows those missions through
 * their events. A count change redraws the row and may queue a progress pop-up; completion queues
 * another pop-up and ends the listening; a claim pays, then redraws the row and the badge.
 * Initialize has to run first, as it spawns the screen that the other methods use. The open window
 * holds a pause, which closing it releases.
 */
using Game.Foundation.Adverts;
using Game.Foundation.Analytics;
using Game.Foundation.Currency;
using Game.Foundation.DailyMissions;
using Game.Foundation.Pause;
using Game.Foundation.RemoteConfig;
using Game.Foundation.Texts;
using Game.Foundation.Views;
using Game.Interface.Corners;

namespace Game.Interface.DailyMissions;

/// <summary>Keeps the daily missions' rows, badge and pop-ups up with their counts, and pays their claims.</summary>
public sealed class DailyMissionsGUIService(
    Template<DailyMissionsScreen> screenTemplate,
    IReadOnlyList<DailyMissionViewConfig> viewConfigs,
    IUserInterface userInterface,
    IDailyMissionService dailyMissionService,
    IMoneyStorage moneyStorage,
    GameAnalytic gameAnalytic,
    IPauseService pauseService,
    IAds ads,
    IGuiPlacementService guiPlacementService,
    IRemoteConfigService remoteConfig,
    ILocalizationService texts
) : IDailyMissionsGUIService, IInitializable, ITickable, IDisposable
{
    private const string MoneyReason = "daily_mission";

    /// <summary>
    /// Has just the missions with a view config. The event handlers look their row up here without
    /// a check, so a mission must be added before it is listened to.
    /// </summary>
    private readonly Dictionary<IDailyMission, DailyMissionView> _rows = [];
    private DailyMissionsScreen _screen = null!;
    private bool _isEnabledClaimByReward = true;

    public void Initialize()
    {
        _screen = userInterface.SpawnToCanvas(screenTemplate, DrawingLayer.Display);
        foreach (var mission in dailyMissionService.GetActiveDailyMissions())
        {
            // A mission without a config gets no row and is not listened to here, yet it still
            // counts for the badge.
            if (viewConfigs.FirstOrDefault(view => view.DailyMissionConfig == mission.Config) is { } config)
            {
                AddRow(mission, config);
            }
        }

        UpdateViews();
        UpdateNotification();
        _screen.OpenButton.OnClicked += Open;
        _screen.Window.CloseButton.OnClicked += Close;
        guiPlacementService.Add(GuiPlacement.LeftUpperHorizontalCorner, _screen.OpenButton.Transform, toTop: false);
    }

    public void Tick()
    {
        // Polls the remote setting each tick. When the two differ, flipping the field is the same
        // as taking the new value, and the rows are redrawn only then.
        if (_isEnabledClaimByReward != remoteConfig.Get(RemoteConfigKeys.DailyMissionsClaimByRewardEnabled))
        {
            _isEnabledClaimByReward = !_isEnabledClaimByReward;
            UpdateViews();
        }
    }

    public void Dispose()
    {
        foreach (var mission in _rows.Keys)
        {
            // Completed missions have been let go already; removing a handler that is not there
            // does nothing.
            StopListening(mission);
        }

        _screen.Transform.Destroy();
    }

    public void Show() => _screen.OpenButton.Transform.SetActive(true);

    public void Hide()
    {
        // Closes the window first, so that hiding the button cannot leave the window open and the
        // game paused.
        Close();
        _screen.OpenButton.Transform.SetActive(false);
    }

    public T CreateView<T>(Template<T> template)
        where T : ISceneNode => _screen.Window.CreateView(template);

    public void ShowCompletePopup(DailyMissionCompletePopupShowData data)
    {
        _screen.CompletePopup.Enqueue(data);
        // A completed mission may have a reward to claim, so the badge is checked along with the
        // pop-up.
        UpdateNotification();
    }

    public void UpdateNotification() =>
        _screen.OpenButton.SetNotification(
            dailyMissionService.GetActiveDailyMissions().Any(mission => mission.CanReceiveReward)
        );

    private void AddRow(IDailyMission mission, DailyMissionViewConfig config)
    {
        var row = _rows[mission] = CreateView(_screen.Window.RowTemplate);
        row.Init(config);
        row.ClaimButton.OnClicked += () => Claim(mission, config.RewardAmount, gameAnalytic.DailyMissionRewardReceived);
        row.ClaimByRewardButton.OnClicked += () => ClaimByReward(mission, config.RewardAmount);
        mission.OnCountChanged += CountChanged;
        mission.OnComplete += Completed;
    }

    private void StopListening(IDailyMission mission)
    {
        mission.OnCountChanged -= CountChanged;
        mission.OnComplete -= Completed;
    }

    private void UpdateViews()
    {
        foreach (var mission in _rows.Keys)
        {
            UpdateView(mission);
        }
    }

    private void UpdateView(IDailyMission mission) => _rows[mission].Show(mission, _isEnabledClaimByReward);

    private void CountChanged(IDailyMission mission)
    {
        UpdateView(mission);
        // Announces the first step, the half and the end. A target of 10 gives pop-ups at 1, 5 and
        // 10; a target of 5 gives them at 1, 2 and 5, as the half rounds down.
        if (mission.CurrentCount == 1 || mission.CurrentCount == mission.TargetCount / 2 || mission.IsComplete)
        {
            _screen.ProgressPopup.Enqueue(mission, _rows[mission].Config.Icon);
        }
    }

    private void Completed(IDailyMission mission)
    {
        // From here on the mission's events no longer redraw the row, which is why Claim does it
        // directly.
        StopListening(mission);
        var config = _rows[mission].Config;
        ShowCompletePopup(new DailyMissionCompletePopupShowData(config.Icon, config.Title(texts), IsBosses: false));
    }

    private void ClaimByReward(IDailyMission mission, int amount)
    {
        // Checked before the advert, so that none is shown for a reward that cannot be had. Claim
        // checks again afterwards, since the plain button may have been used in the meantime.
        if (mission.CanReceiveReward)
        {
            ads.ShowRewarded(
                nameof(AdsPlacement.DailyMission),
                () =>
                    Claim(
                        mission,
                        amount * DailyMissionView.AdvertMultiplier,
                        gameAnalytic.DailyMissionRewardReceivedByAd
                    )
            );
        }
    }

    private void Claim(IDailyMission mission, int amount, Action<string> report)
    {
        // Both claim buttons end here, so this check keeps one mission from paying twice.
        if (!mission.CanReceiveReward)
        {
            return;
        }

        // Marked before the money is added, so whatever reacts to the new balance already finds
        // the reward received.
        mission.SetRewardReceived(true);
        moneyStorage.Add(amount, gameAnalytic, MoneyReason, mission.Config.Id);
        UpdateView(mission);
        UpdateNotification();
        report(mission.Config.Id);
    }

    private void Open()
    {
        // Opening an open window does nothing, so pauses, resumes and analytics events stay in
        // pairs.
        if (!_screen.Window.IsLive)
        {
            _screen.Window.Transform.SetActive(true);
            _screen.Transform.BringToFront();
            pauseService.Pause(PauseHolder.DailyMissions);
            gameAnalytic.DailyMissionsWindowOpened();
        }
    }

    private void Close()
    {
        // Hide calls this whether or not the window is open; without the check it would resume and
        // report a closing that never happened.
        if (_screen.Window.IsLive)
        {
            _screen.Window.Transform.SetActive(false);
            pauseService.Resume(PauseHolder.DailyMissions);
            gameAnalytic.DailyMissionsWindowClosed();
        }
    }
}
