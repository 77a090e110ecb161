using Game.Foundation.RemoteConfig;
using Game.Interface.MoneyOffer;
using Game.Missions;

namespace Game.Progression.UseCases;

/// <summary>Shows the money offer once the tutorial is over, and keeps it away while a mission runs.</summary>
public sealed class MoneyRewardButtonOfferShower(
    IRewardOfferService rewardOffer,
    IMissionsService missionsService,
    IRemoteConfigService remoteConfigService
) : IInitializable, IDisposable
{
    public void Initialize()
    {
        if (remoteConfigService.IsInitialized)
        {
            SetUp();
        }
        else
        {
            remoteConfigService.OnInitialized += SetUp;
        }

        missionsService.OnReached += Reached;
        missionsService.OnComplete += Completed;
    }

    public void Dispose()
    {
        remoteConfigService.OnInitialized -= SetUp;
        missionsService.OnReached -= Reached;
        missionsService.OnComplete -= Completed;
    }

    private void SetUp()
    {
        remoteConfigService.OnInitialized -= SetUp;
        if (missionsService.IsTutorialComplete)
        {
            Show();
        }
        else
        {
            rewardOffer.Hide();
        }
    }

    private void Reached(IMission mission) => rewardOffer.Hide();

    private void Completed(IMission mission) => Show();

    private void Show()
    {
        rewardOffer.SetCooldown(remoteConfigService.Get(RemoteConfigKeys.RewardMoneyOfferButtonCooldown));
        rewardOffer.Show();
    }
}
