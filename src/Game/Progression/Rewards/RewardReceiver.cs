/*
 * Each overload passes its prize to the skin, skill or money service and then reports it to
 * analytics with the reason and a name. Both money overloads share Pay. Ownership is not checked
 * here, so a repeated call is passed on and reported again.
 */
using Game.Foundation.Analytics;
using Game.Foundation.Currency;
using Game.Foundation.Sounds;
using Game.Hero.Skills;
using Game.Hero.Skins;

namespace Game.Progression.Rewards;

/// <summary>Hands each prize to the service that keeps it, whether or not it is owned already.</summary>
public sealed class RewardReceiver(
    IMoneyStorage moneyStorage,
    ISkinService skinService,
    GameAnalytic gameAnalytic,
    ISkillService skillService
) : IRewardReceiver
{
    private const float ChimeVolume = 0.5f;

    public void ReceiveReward(CharacterRewardConfig reward, RewardReasonType reasonType, bool forAds)
    {
        skinService.Open(reward.Config);
        Chime();
        Report(RewardType.Character, reasonType, reward.Config.Id, forAds);
    }

    public void ReceiveReward(SkinRewardConfig reward, RewardReasonType reasonType, bool forAds)
    {
        skinService.Open(reward.Config);
        // A body skin is put on at once, whereas a character is only opened and the player's
        // choice is left alone.
        skinService.Select(reward.Config);
        Chime();
        Report(RewardType.Skin, reasonType, reward.Config.Id, forAds);
    }

    public void ReceiveReward(MoneyRewardConfig reward, RewardReasonType reasonType, bool forAds) =>
        Pay(reward.Amount, reasonType, forAds);

    /// <summary>
    /// Only permission to open is granted, and no chime is played. The report carries the offer id,
    /// unlike characters and skins, which report their config id.
    /// </summary>
    public void ReceiveReward(SkillRewardConfig reward, RewardReasonType reasonType, bool forAds)
    {
        skillService.SetCanOpen(reward.Config);
        Report(RewardType.Skill, reasonType, reward.OfferId, forAds);
    }

    public void ReceiveReward(DailyMoneyRewardConfig reward, RewardReasonType reasonType, bool forAds) =>
        Pay(reward.Amount, reasonType, forAds);

    private static void Chime() => AudioManager.OneShotPlaySFX2D(AudioManager.Clips.OpenedNotification, ChimeVolume);

    /// <summary>
    /// The reason serves for both text arguments of the money storage. The amount becomes the
    /// reported name, so 250 is sent as "amount_250"; zero is also added and reported.
    /// </summary>
    private void Pay(int amount, RewardReasonType reasonType, bool forAds)
    {
        moneyStorage.Add(amount, gameAnalytic, reasonType.ToString(), reasonType.ToString());
        Report(RewardType.Money, reasonType, $"amount_{amount}", forAds);
    }

    private void Report(RewardType type, RewardReasonType reasonType, string name, bool forAds) =>
        gameAnalytic.RewardReceived(type.ToString(), reasonType.ToString(), name, forAds);
}
