using Game.Foundation.Adverts;

namespace Game.Foundation.RemoteConfig;

/// <summary>Applies the remote advert switch as soon as the remote settings are known, to rewarded adverts too.</summary>
public sealed class AdsRemoteConfigSetter(IAds ads, IRemoteConfigService remoteConfigService)
    : IInitializable,
        IDisposable
{
    public void Initialize()
    {
        if (remoteConfigService.IsInitialized)
        {
            Apply();
        }
        else
        {
            remoteConfigService.OnInitialized += Apply;
        }
    }

    public void Dispose() => remoteConfigService.OnInitialized -= Apply;

    private void Apply()
    {
        var enabled = remoteConfigService.Get(RemoteConfigKeys.IsAdsEnabled);
        ads.SetActive(enabled);
        ads.SetRewardedActive(enabled);
        remoteConfigService.OnInitialized -= Apply;
    }
}
