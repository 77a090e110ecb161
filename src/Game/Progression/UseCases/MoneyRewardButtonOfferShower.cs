/*
 * Decides when the interface should offer money for a watched advert, and pays once it has been
 * watched. SetUp makes the first decision when the remote config is ready, since the offer's
 * cooldown is read from there. After that Reached withdraws the offer and Completed brings it
 * back.
 */
using Game.Foundation.Analytics;
using Game.Foundation.RemoteConfig;
using Game.Interface;
using Game.Interface.MoneyOffer;
using Game.Missions;
using Game.Progression.Rewards;

namespace Game.Progression.UseCases;

/// <summary>Wants the money offer once the tutorial is over, and not while a mission runs, and pays its prize.</summary>
public sealed class MoneyRewardButtonOfferShower(
    IRewardOfferService rewardOffer,
    IGuiService gui,
    IMissionsService missionsService,
    IRemoteConfigService remoteConfigService,
    IRewardReceiver rewardReceiver,
    MoneyRewardConfig prize
) : IInitializable, IDisposable
{
    public void Initialize()
    {
        rewardOffer.OnWatched += Pay;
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
        rewardOffer.OnWatched -= Pay;
        remoteConfigService.OnInitialized -= SetUp;
        missionsService.OnReached -= Reached;
        missionsService.OnComplete -= Completed;
    }

    private void SetUp()
    {
        // One setup is enough. If the config was ready from the start there was no subscription,
        // and removing one that is absent does nothing.
        remoteConfigService.OnInitialized -= SetUp;
        if (missionsService.IsTutorialComplete)
        {
            Show();
        }
        else
        {
            gui.Want(HudElement.MoneyOffer, false);
        }
    }

    private void Pay() => rewardReceiver.ReceiveReward(prize, RewardReasonType.MoneyOfferButton, forAds: true);

    private void Reached(IMission mission) => gui.Want(HudElement.MoneyOffer, false);

    /// <summary>
    /// The tutorial's completion arrives here too, and so gives the offer to a player for whom
    /// SetUp held it back.
    /// </summary>
    private void Completed(IMission mission) => Show();

    private void Show()
    {
        // Read again at each showing, and set before the offer is wanted, so that the cooldown is
        // in place first.
        rewardOffer.SetCooldown(remoteConfigService.Get(RemoteConfigKeys.RewardMoneyOfferButtonCooldown));
        gui.Want(HudElement.MoneyOffer, true);
    }
}
