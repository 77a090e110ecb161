using Game.Foundation.Adverts;
using Game.Foundation.Analytics;
using Game.Foundation.RemoteConfig;

namespace Game.Hero.Skins;

/// <summary>Lends a skin for an advert, and takes it back when its time is up on the device's clock.</summary>
public sealed class TemporarySkinService(
    IAds ads,
    SkinProgressController progress,
    IRemoteConfigService remoteConfigService,
    GameAnalytic gameAnalytic
) : ITickable
{
    private readonly Cooldown _check = new(1f);
    private ISkinService _skinService = null!;

    public event Action<bool>? OnEnabledChanged;

    public bool IsEnabled { get; private set; }

    /// <summary>The length of a loan in seconds.</summary>
    public float SkinApplyTime { get; private set; }

    public void Initialize(ISkinService skinService)
    {
        _skinService = skinService;
        SkinApplyTime = remoteConfigService.Get(RemoteConfigKeys.TemporarySkins.SkinApplyTime);
        Tick();
    }

    public void Tick()
    {
        if (!_check.TryUse())
        {
            return;
        }

        if (IsEnabled != remoteConfigService.Get(RemoteConfigKeys.TemporarySkins.IsEnabled))
        {
            IsEnabled = !IsEnabled;
            OnEnabledChanged?.Invoke(IsEnabled);
        }

        // By index, because a listener may add a record.
        for (var i = 0; i < progress.Data.Skins.Count; i++)
        {
            if (progress.Data.Skins[i] is { IsLent: true } loan && GetRestTime(loan) <= 0f)
            {
                TakeBack(loan);
            }
        }
    }

    public void OpenWithAd(SkinBtnConfig offer, Action? onComplete = null) =>
        ads.ShowRewarded(
            offer.AdPlacement,
            () =>
            {
                Lend(offer);
                onComplete?.Invoke();
            }
        );

    public bool CanOpen(SkinBtnConfig offer) => IsEnabled && !IsInOpenState(offer);

    /// <summary>Owned, for good or on loan.</summary>
    public bool IsInOpenState(SkinBtnConfig offer) => _skinService.IsOpened(offer);

    /// <summary>Seconds left of its loan; 0 when it is not lent.</summary>
    public float GetRestTime(SkinBtnConfig offer) => GetRestTime(progress.GetOrCreateSkin(offer));

    public float GetRestTime(SkinProgress record) =>
        record.IsLent ? (float)(SkinApplyTime - record.SecondsSinceLoan()) : 0f;

    // An owned skin is never lent, or the end of the loan would take it away.
    private void Lend(SkinBtnConfig offer)
    {
        if (!IsInOpenState(offer))
        {
            _skinService.Lend(offer);
            _skinService.Select(offer);
            gameAnalytic.TemporarySkinApplyStart(offer.SkinId, offer.ProgressType.ToString());
        }
    }

    private void TakeBack(SkinProgress loan)
    {
        loan.EndLoan();
        if (loan.Type == SkinProgressType.Tentacle)
        {
            if (_skinService.TentacleSkinConfigs.FirstOrDefault(config => config.Id == loan.Id) is { } tentacles)
            {
                _skinService.Remove(tentacles);
            }
        }
        else if (_skinService.SkinConfigs.FirstOrDefault(config => config.Id == loan.Id) is { } skin)
        {
            _skinService.Remove(skin);
        }

        progress.Save();
        gameAnalytic.TemporarySkinApplyFinish(loan.Id, loan.Type.ToString());
    }
}
