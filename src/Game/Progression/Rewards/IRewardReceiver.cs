using Game.Foundation.Analytics;

namespace Game.Progression.Rewards;

/// <summary>Grants a prize and reports it. <c>forAds</c> only tells analytics that an advert was watched for it.</summary>
public interface IRewardReceiver
{
    void ReceiveReward(CharacterRewardConfig reward, RewardReasonType reasonType, bool forAds);

    void ReceiveReward(SkinRewardConfig reward, RewardReasonType reasonType, bool forAds);

    void ReceiveReward(MoneyRewardConfig reward, RewardReasonType reasonType, bool forAds);

    /// <summary>The player still has to open the skill in the hero window.</summary>
    void ReceiveReward(SkillRewardConfig reward, RewardReasonType reasonType, bool forAds);

    void ReceiveReward(DailyMoneyRewardConfig reward, RewardReasonType reasonType, bool forAds);
}
