/*
 * Pays shop money for a rewarded advert and then makes the player wait out a cooldown. The saved
 * time of the last payment is the source of truth: UpdateTimeToActive derives the remaining
 * seconds from it, and IsActive reads that stored result. Tick refreshes the time, amount and
 * switch about once a second, and Pay restarts the cooldown.
 */
using Game.Foundation.Adverts;
using Game.Foundation.Analytics;
using Game.Foundation.Currency;
using Game.Foundation.Focus;
using Game.Foundation.Notifications;
using Game.Foundation.RemoteConfig;
using Game.Foundation.Saving;
using Game.Foundation.Texts;
using Platform.Localization;

namespace Game.Interface.Shop;

/// <summary>The shop's money for an advert, its cooldown by the device's clock, and the reminder that it is ready again.</summary>
public sealed class ShopMoneyItemService(
    LocalizedString pushTitle,
    LocalizedString pushDescription,
    ISaveLoadService saveLoadService,
    IAds ads,
    IMoneyStorage moneyStorage,
    GameAnalytic gameAnalytic,
    IRemoteConfigService remoteConfigService,
    IPushNotification pushNotification,
    ILocalizationService texts
) : IComponentSerializer, IApplicationFocusReceiver, IInitializable, ITickable
{
    private const float RefreshSeconds = 1f;
    /// <summary>
    /// Fifteen minutes, the least delay before a reminder.
    /// </summary>
    private const double ShortestPushSeconds = 900d;

    private static readonly SaveKey<ShopMoneyItemProgress> Key = new("ShopMoneyItemProgress");

    private ShopMoneyItemProgress _data = new(LastGetTime: 0);
    private float _timeToUpdate = RefreshSeconds;

    /// <summary>Raised after every refresh, changed or not.</summary>
    public event Action? OnEnabledChanged;

    public bool IsEnabled { get; private set; }

    /// <summary>Seconds until the money is ready.</summary>
    public double TimeToActive { get; private set; }
    public bool IsActive => TimeToActive <= 0d;
    public int Amount { get; private set; }

    public void Initialize()
    {
        // The saved time must be in place before it is checked below and before Refresh works out
        // the first countdown.
        saveLoadService.Load(this);
        if (SavedDate.Believed(_data.LastGetTime) is var believed && believed != _data.LastGetTime)
        {
            // Taken while the clock was set far ahead: the cooldown runs from the real date.
            _data = new(believed);
            saveLoadService.Save(this);
        }

        Refresh();
    }

    public void Tick()
    {
        _timeToUpdate -= GameTime.Delta;
        if (_timeToUpdate <= 0f)
        {
            // Restarts from a full second without carrying over the excess, so a long frame causes
            // one refresh, not several.
            _timeToUpdate = RefreshSeconds;
            Refresh();
        }
    }

    public void ShowRewarded()
    {
        if (IsActive)
        {
            // The cooldown starts only when Pay runs, so an advert that does not lead to it costs
            // the player nothing.
            ads.ShowRewarded("shop_money", Pay);
        }
    }

    /// <summary>
    /// With a cooldown of 600 seconds, money taken 200 seconds ago leaves 400; taken 700 seconds
    /// ago it gives -100, which counts as ready. A time of 0 means never taken, so it is ready at
    /// once.
    /// </summary>
    public void UpdateTimeToActive() =>
        TimeToActive =
            _data.LastGetTime == 0
                ? 0d
                : remoteConfigService.Get(RemoteConfigKeys.ShopMoneyItem.Cooldown)
                    - SavedDate.SecondsSince(_data.LastGetTime);

    public void OnApplicationFocusChanged(bool hasFocus)
    {
        if (!hasFocus && IsEnabled)
        {
            UpdateTimeToActive();
            // With 120 seconds left the reminder comes after 900; with 3600 left it comes after
            // 3600.
            var after = TimeSpan.FromSeconds(Math.Max(TimeToActive, ShortestPushSeconds));
            pushNotification.AddPush(after, texts.Get(pushTitle), texts.Get(pushDescription));
        }
    }

    public void Serialize(IDictionary<string, string> state) => Key.Write(state, _data);

    public void Deserialize(IDictionary<string, string> state) => _data = Key.Read(state) ?? new(LastGetTime: 0);

    private void Refresh()
    {
        UpdateTimeToActive();
        // A negative configured amount becomes 0, so a payment cannot take money away.
        Amount = Math.Max(0, remoteConfigService.Get(RemoteConfigKeys.ShopMoneyItem.MoneyCount));
        IsEnabled = remoteConfigService.Get(RemoteConfigKeys.ShopMoneyItem.IsEnabled);
        OnEnabledChanged?.Invoke();
    }

    private void Pay()
    {
        // Read before the payment, because the analytics event reports the balance on both sides
        // of it.
        var before = moneyStorage.Count;
        moneyStorage.Add(Amount);
        _data = new(SavedDate.LocalNow);
        saveLoadService.Save(this);
        // Updates the countdown at once, so that IsActive need not wait for the next refresh to
        // see the new cooldown.
        UpdateTimeToActive();
        gameAnalytic.BalanceChanged(before, moneyStorage.Count, "shop_money_reward", "shop");
    }

    /// <param name="LastGetTime">A <see cref="SavedDate"/>; 0 for never.</param>
    private sealed record ShopMoneyItemProgress(long LastGetTime);
}
