/*
 * Turns progression, reward, money and window events into named events with parameters, which Send
 * passes to every back-end in turn. Timed events come in pairs: the opening call goes through
 * Begin, which stores a start time in the shared _timers, and the closing call reads it back as
 * time_spent. A window opened at 100.0 s and closed at 107.9 s reports 7, since the fraction is
 * cut off. Closing a window that was never opened still sends its event, with 0.
 */
namespace Game.Foundation.Analytics;

/// <summary>The events of characters, skins, daily missions, rewards, money and their windows.</summary>
public sealed partial class GameAnalytic
{
    /// <summary>
    /// One key serves all characters, so a start while another session runs restarts the count.
    /// </summary>
    private const string CharacterSessionTimer = "character_session";
    private const string DailyMissionWindowTimer = "daily_mission_window";
    private const string HeroWindowTimer = "hero_window";
    private const string ShopTimer = "shop";

    public void CharacterUnlocked(string id) => Send("character_unlocked", ("character_id", id));

    public void CharacterSessionStart(string id) =>
        Begin(CharacterSessionTimer, "character_session_start", ("character_id", id));

    public void CharacterSessionFinished(string id)
    {
        // TimeSpent would give 0 without a start, so a finish with no timer sends nothing.
        if (_timers.ContainsKey(CharacterSessionTimer))
        {
            Send("character_session_end", ("character_id", id), TimeSpent(CharacterSessionTimer));
        }
    }

    public void SkinUnlocked(string id) => Send("skin_unlocked", ("skin_id", id));

    public void SkinLocked(string id) => Send("skin_locked", ("skin_id", id));

    public void SkinSessionStart(string id) => Begin(SkinTimer(id), "skin_session_start", ("skin_id", id));

    public void SkinSessionFinished(string id)
    {
        // End removes the timer, so a second finish for the same skin sends nothing until it
        // starts again.
        if (_timers.ContainsKey(SkinTimer(id)))
        {
            End(SkinTimer(id), "skin_session_end", ("skin_id", id));
        }
    }

    /// <summary>
    /// The caller measures the time here; no timer is read, and the number goes out as text, unlike
    /// the whole number from TimeSpent.
    /// </summary>
    public void AllCharactersOpened(long timeSpent) =>
        Send("all_characters_collected", ("time_spent", Text(timeSpent)));

    public void AllSkinsOpened(long timeSpent) => Send("all_skins_collected", ("time_spent", Text(timeSpent)));

    /// <param name="type">The part of the look that it dresses.</param>
    public void TemporarySkinApplyStart(string id, string type) =>
        Send("temporary_skin_apply_start", ("skin_id", id), ("skin_type", type));

    /// <param name="type">The part of the look that it dressed.</param>
    public void TemporarySkinApplyFinish(string id, string type) =>
        Send("temporary_skin_apply_finish", ("skin_id", id), ("skin_type", type));

    public void DailyMissionProgress(string id, int current, int target) =>
        Send("daily_mission_progress", ("id", id), ("current", current), ("target", target));

    public void DailyMissionRewardReceived(string id) => Send("daily_mission_received", ("id", id));

    public void DailyMissionRewardReceivedByAd(string id) => Send("daily_mission_received_by_ad", ("id", id));

    public void DailyMissionsWindowOpened() => Begin(DailyMissionWindowTimer, "daily_mission_window_opened");

    public void DailyMissionsWindowClosed() => End(DailyMissionWindowTimer, "daily_mission_window_closed");

    public void RewardReceived(string rewardType, string reasonType, string rewardName, bool forAds) =>
        Send(
            "reward_received",
            ("reward_type", rewardType),
            ("reason_type", reasonType),
            ("reward_name", rewardName),
            ("for_ads", forAds.ToString())
        );

    public void BalanceChanged(int beforeCount, int afterCount, string reason, string subject) =>
        Send(
            "currency_balance_change",
            ("before", Text(beforeCount)),
            ("after", Text(afterCount)),
            ("reason", reason),
            ("subject", subject)
        );

    public void HeroWindowOpened() => Begin(HeroWindowTimer, "hero_window_opened");

    public void HeroWindowClosed() => End(HeroWindowTimer, "hero_window_closed");

    public void ShopOpened() => Begin(ShopTimer, "shop_opened");

    public void ShopClosed() => End(ShopTimer, "shop_closed");

    /// <summary>
    /// The id is part of the key, so several skins can be timed at once; start and finish must
    /// build the same key to meet.
    /// </summary>
    private static string SkinTimer(string id) => "skin_" + id;
}
