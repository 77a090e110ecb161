/*
 * The timer is kept as a saved finish time, and the time left is worked out from the device's
 * clock whenever it is asked for. Initialize loads the save and resumes a timer found there, while
 * Start begins one from now; both go through Run. Run spawns the button if there is none, saves,
 * and starts the loop that rewrites the text each second and raises OnTimerFinished at the end.
 */
using Game.Foundation.Notifications;
using Game.Foundation.Saving;
using Game.Foundation.Texts;
using Game.Foundation.Views;
using Game.Interface.Corners;
using Platform.Localization;

namespace Game.Interface.Offers;

/// <summary>Counts down by the device's clock, also while the game is closed, and looks at it once a second of game time.</summary>
public sealed class OfferTimerService(
    Template<OfferTimer> template,
    LocalizedString readyText,
    IUserInterface userInterface,
    ISaveLoadService saveLoadService,
    IGuiPlacementService placement,
    IPushNotification pushNotification,
    ILocalizationService texts
) : IOfferTimerService, IComponentSerializer, IInitializable, IDisposable
{
    private static readonly SaveKey<Saved> Key = new("OfferTimerService");
    private static readonly TimeSpan ShortestPush = TimeSpan.FromMinutes(1);

    private readonly Cancellation _countdown = new();
    private OfferTimer? _instance;
    private bool _shown;
    private TimerData? _timerData;

    public event Action? OnTimerFinished;
    public event Action? OnTimerClicked;

    public bool IsTimeEnded { get; private set; }
    public bool HasActiveTimer => _timerData is not null;

    /// <summary>
    /// Hours are total, so a day or more is not lost: 1 day, 2 hours, 5 minutes and 9 seconds read
    /// 26:05:09.
    /// </summary>
    public string RemainingTime =>
        !IsTimeEnded && TimeLeft is { Ticks: > 0 } left
            ? $"{(int)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}"
            : texts.Get(readyText);

    private static DateTimeOffset Now => Engine.Current.Clock.GetLocalNow();

    /// <summary>
    /// Zero without a timer, and negative once the finish has passed.
    /// </summary>
    private TimeSpan TimeLeft => _timerData?.FinishTime - Now ?? TimeSpan.Zero;

    public void Initialize()
    {
        saveLoadService.Load(this);
        if (_timerData is { } timer)
        {
            // Without a saved start the difference comes out at about zero, so the saved finish is
            // kept.
            var start = timer.StartTime ?? Now;
            // The length survives the move: a timer saved with three hours between start and
            // finish gets three hours from now.
            var isFromFarAhead = start - Now > SavedDate.FarAhead;

            // One begun while the clock was set far ahead runs again from the real date.
            Run(isFromFarAhead ? Now + (timer.FinishTime - start) : timer.FinishTime, isFromFarAhead ? Now : start);
        }

        texts.OnLocaleChanged += Refresh;
    }

    public void Dispose()
    {
        texts.OnLocaleChanged -= Refresh;
        Retire();
    }

    public void Start(TimeSpan time) => Run(Now + time, Now);

    /// <summary>
    /// The texts are resolved in the language of this moment, and a later change of language does
    /// not touch them.
    /// </summary>
    public void AddPushToTimer(LocalizedString title, LocalizedString message)
    {
        if (_timerData is not null && TimeLeft > ShortestPush)
        {
            (_timerData.PushTitle, _timerData.PushText) = (texts.Get(title), texts.Get(message));
            pushNotification.AddPush(TimeLeft, _timerData.PushTitle, _timerData.PushText);
        }
        else
        {
            pushNotification.CancelAll();
        }
    }

    public void Show() => SetShown(true);

    public void Hide() => SetShown(false);

    /// <summary>
    /// The timer's data stays, so HasActiveTimer remains true and a later Start spawns a new
    /// button.
    /// </summary>
    public void Retire()
    {
        _countdown.Cancel();
        _instance?.Transform.Destroy();
        _instance = null;
    }

    /// <summary>
    /// Without a button this does nothing, and the choice is not remembered for one spawned later.
    /// </summary>
    public void SetActiveNotification(bool active) => _instance?.Notification.SetActive(active);

    public void Serialize(IDictionary<string, string> state) => Key.Write(state, new Saved(_timerData));

    /// <summary>
    /// A save without this key leaves no timer, and Initialize then spawns nothing.
    /// </summary>
    public void Deserialize(IDictionary<string, string> state) => _timerData = Key.Read(state)?.TimerData;

    // The display decides, and a timer that is spawned later keeps to what it decided.
    private void SetShown(bool shown)
    {
        _shown = shown;
        _instance?.Transform.SetActive(shown);
    }

    private void Run(DateTimeOffset finish, DateTimeOffset start)
    {
        _instance ??= Spawn();
        _timerData ??= new TimerData();
        (_timerData.StartTime, _timerData.FinishTime) = (start, finish);
        IsTimeEnded = false;
        saveLoadService.Save(this);
        // With a finish already past, the loop is skipped and OnTimerFinished is raised before
        // this call returns. A finished timer that is loaded again therefore raises it during
        // Initialize, and listeners have to be attached by then.
        CountDownAsync(_timerData, _countdown.Renew()).Forget();
    }

    private OfferTimer Spawn()
    {
        var timer = userInterface.SpawnElementToCanvas(template, DrawingLayer.Display);
        timer.Transform.SetActive(_shown);
        placement.Add(GuiPlacement.LeftUpperHorizontalCorner, timer.Transform, toTop: true);
        timer.ClickButton.OnClicked += () => OnTimerClicked?.Invoke();
        return timer;
    }

    private async Task CountDownAsync(TimerData timer, CancellationToken token)
    {
        while (TimeLeft > TimeSpan.Zero)
        {
            Refresh();
            // A cancelled wait leaves here, so retiring the button does not count as finishing.
            if (!await Wait.Seconds(1f, token).Quietly())
            {
                return;
            }
        }

        // Written before the event, because a listener may call Start, which puts its new finish
        // into this same object.
        timer.FinishTime = Now;
        // From here RemainingTime gives the word for ready, even if the clock is set back.
        IsTimeEnded = true;
        OnTimerFinished?.Invoke();
        saveLoadService.Save(this);
        Refresh();
    }

    private void Refresh() => _instance?.TimeText.Text = RemainingTime;

    private sealed record Saved(TimerData? TimerData);

    private sealed class TimerData
    {
        /// <summary>When the countdown began; null in saves from before it was kept.</summary>
        public DateTimeOffset? StartTime { get; set; }

        public DateTimeOffset FinishTime { get; set; }
        public string? PushTitle { get; set; }
        public string? PushText { get; set; }
    }
}
