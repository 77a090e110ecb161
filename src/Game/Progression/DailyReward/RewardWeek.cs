/*
 * Describes each calendar day as a record with its offer id, notification texts and two delegates,
 * one that tests whether it is claimed and one that grants it. Current walks the days in order and
 * runs the tests anew on each read, so it moves on as soon as a prize is owned. Claim grants a day
 * and saves its number from the fifth on; of the tests, only the money day's reads that number.
 */
using Game.Foundation.Analytics;
using Game.Hero.Skills;
using Game.Hero.Skins;
using Game.Progression.Rewards;
using Platform.Localization;

namespace Game.Progression.DailyReward;

/// <summary>The calendar's seven days. A day counts as claimed when its prize is owned, however that came about.</summary>
public sealed class RewardWeek(
    RewardsConfig config,
    ISkinService skinService,
    ISkillService skillService,
    IRewardReceiver rewardReceiver,
    DailyRewardProgressController progress
)
{
    private const RewardReasonType Reason = RewardReasonType.DailyReward;
    private const int FirstSavedDay = 5;
    private const int MoneyDay = 6;

    /// <summary>
    /// Built on first read and kept. The order of the list is the order of claiming, and the type
    /// of each config picks the Day overload.
    /// </summary>
    public IReadOnlyList<RewardDay> Days =>
        field ??= [
            Day(1, config.Day1Reward),
            Day(2, config.Day2Reward),
            Day(3, config.Day3Reward),
            Day(4, config.Day4Reward),
            Day(5, config.Day5Reward),
            Day(config.Day6Reward, announcedLike: config.Day5Reward),
            Day(7, config.Day7Reward),
        ];

    /// <summary>The first day that is not claimed; null once the calendar is finished.</summary>
    public RewardDay? Current => Days.FirstOrDefault(day => !day.IsClaimed());

    public void Claim(RewardDay day, bool forAds)
    {
        day.Grant(forAds);
        if (day.Number >= FirstSavedDay)
        {
            // The maximum keeps the saved number from falling. Claiming day 3 saves nothing, day 5
            // stores 5, and claiming day 5 again after day 6 leaves 6.
            progress.Data.LastRewardedDay = Math.Max(progress.Data.LastRewardedDay, day.Number);
            progress.Save();
        }
    }

    private RewardDay Day(int number, CharacterRewardConfig prize) =>
        new(
            number,
            prize.OfferId,
            prize.PushTitle,
            prize.PushText,
            () => skinService.IsOpened(prize.Config),
            forAds => rewardReceiver.ReceiveReward(prize, Reason, forAds)
        );

    /// <summary>
    /// Being allowed to open the skill already counts as claimed, because the reward receiver only
    /// grants that permission. Without the second test the day would stay current until the player
    /// opened the skill.
    /// </summary>
    private RewardDay Day(int number, SkillRewardConfig prize) =>
        new(
            number,
            prize.OfferId,
            prize.PushTitle,
            prize.PushText,
            () => skillService.IsOpened(prize.Config) || skillService.IsCanOpen(prize.Config),
            forAds => rewardReceiver.ReceiveReward(prize, Reason, forAds)
        );

    /// <summary>
    /// Money leaves nothing to own, so this day relies on the saved number: after day 5 the test is
    /// 5 &gt;= 6, false, and after day 6 it is true. It borrows its notification texts from another
    /// prize because its config has none.
    /// </summary>
    private RewardDay Day(DailyMoneyRewardConfig prize, CharacterRewardConfig announcedLike) =>
        new(
            MoneyDay,
            prize.OfferId,
            announcedLike.PushTitle,
            announcedLike.PushText,
            () => progress.Data.LastRewardedDay >= MoneyDay,
            forAds => rewardReceiver.ReceiveReward(prize, Reason, forAds)
        );
}

/// <summary>One day of the calendar, with the texts of the notification that announces it.</summary>
public sealed record RewardDay(
    int Number,
    string OfferId,
    LocalizedString PushTitle,
    LocalizedString PushText,
    Func<bool> IsClaimed,
    Action<bool> Grant
);
