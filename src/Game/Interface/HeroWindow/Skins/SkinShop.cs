using Game.Foundation.Adverts;
using Game.Foundation.Analytics;
using Game.Foundation.Currency;
using Game.Hero.Skins;

namespace Game.Interface.HeroWindow.Skins;

/// <summary>What a click on a skin does: take it off, wear it, watch an advert for it, or buy it.</summary>
public sealed class SkinShop(ISkinService skinService, IMoneyStorage moneyStorage, IAds ads, GameAnalytic gameAnalytic)
{
    private const string MoneyReason = "buy_skin";

    /// <param name="onChanged">Called again when an advert has closed.</param>
    public void Click(SkinBtnConfig offer, Action onChanged)
    {
        if (skinService.IsSelected(offer))
        {
            skinService.Deselect(offer);
        }
        else if (skinService.IsOpened(offer))
        {
            skinService.Select(offer);
        }
        else if (offer.ForReward)
        {
            ads.ShowRewarded(offer.AdPlacement, () => CountAdvert(offer), onClosed: onChanged);
        }
        else
        {
            Buy(offer);
        }

        onChanged();
    }

    /// <summary>Opens a skin whose adverts have all been watched, unless it is open already.</summary>
    public bool TryOpenByRewards(SkinBtnConfig offer)
    {
        if (
            !offer.ForReward
            || skinService.IsOpened(offer)
            || skinService.GetWatchedAdsCount(offer) < skinService.GetWatchedAdsTargetCount(offer)
        )
        {
            return false;
        }

        skinService.Open(offer);
        gameAnalytic.RewardReceived(
            nameof(RewardType.Skin),
            nameof(RewardReasonType.HeroWindow),
            offer.SkinId,
            forAds: true
        );
        return true;
    }

    private void CountAdvert(SkinBtnConfig offer)
    {
        skinService.SetWatchedAdsCount(offer, skinService.GetWatchedAdsCount(offer) + 1);
        if (TryOpenByRewards(offer))
        {
            skinService.Select(offer);
        }
    }

    private void Buy(SkinBtnConfig offer)
    {
        if (moneyStorage.TrySpend(offer.Cost, gameAnalytic, MoneyReason, offer.SkinId))
        {
            skinService.Open(offer);
            skinService.Select(offer);
        }
    }
}
