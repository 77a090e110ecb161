namespace Game.Foundation.RemoteConfig;

/// <summary>Every remote setting with its built-in default. Durations and cooldowns are in seconds.</summary>
public static class RemoteConfigKeys
{
    /// <summary>From ten seconds to a day: never off, and never longer than a player would wait.</summary>
    internal static readonly (int, int) Spans = (10, 24 * 60 * 60);

    public static readonly RemoteConfigValue<bool> IsAdsEnabled = new("ads_enabled", true);
    public static readonly RemoteConfigValue<bool> RetentionWindowForAds = new("retention_window_for_ads", true);
    public static readonly RemoteConfigValue<bool> IsLootboxesEnabled = new("lootboxes_enabled", true);
    public static readonly RemoteConfigValue<bool> IsRewardMoneyOfferButtonEnabled = new("reward_money_button", true);
    public static readonly RemoteConfigValue<int> RewardMoneyOfferButtonCooldown = new(
        "reward_money_button_cooldown",
        180,
        Spans
    );
    public static readonly RemoteConfigValue<int> SkinsMaxAdsCountForReward = new(
        "skins_max_ads_count_for_reward",
        1,
        (1, 100)
    );
    public static readonly RemoteConfigValue<bool> DailyMissionsClaimByRewardEnabled = new(
        "daily_missions_claim_by_reward_enabled",
        true
    );
    public static readonly TemporarySkinsRemoveConfigKeys TemporarySkins = new();
    public static readonly ShopMoneyItemRemoveConfigKeys ShopMoneyItem = new();
}

/// <summary>The remote settings of skins lent for an advert.</summary>
public sealed class TemporarySkinsRemoveConfigKeys
{
    public RemoteConfigValue<bool> IsEnabled { get; } = new("temporary_skins_skin_is_enabled", true);
    public RemoteConfigValue<int> SkinApplyTime { get; } =
        new("temporary_skins_skin_apply_time", 300, RemoteConfigKeys.Spans);
    public RemoteConfigValue<int> OfferDuration { get; } = new("temporary_skins_offer_duration", 30, (5, 60 * 60));
    public RemoteConfigValue<int> OfferCooldown { get; } =
        new("temporary_skins_offer_cooldown", 30, RemoteConfigKeys.Spans);
}

/// <summary>The remote settings of the shop's money for an advert.</summary>
public sealed class ShopMoneyItemRemoveConfigKeys
{
    public RemoteConfigValue<bool> IsEnabled { get; } = new("shop_money_item_is_enabled", true);
    public RemoteConfigValue<int> MoneyCount { get; } = new("shop_money_item_money_count", 1000, (1, 100_000));
    public RemoteConfigValue<int> Cooldown { get; } = new("shop_money_item_cooldown", 300, RemoteConfigKeys.Spans);
}
