using Game.Interface.Offers;
using Platform.Localization;

namespace Game.Progression.Rewards;

/// <summary>The table of prizes for missions, days and capsule tasks.</summary>
public sealed record RewardsConfig
{
    /// <summary>The title of the notification for a finished mission; the next two are its texts for the two tutorials.</summary>
    public required LocalizedString MissionComplete { get; init; }
    public required LocalizedString CityOpened { get; init; }
    public required LocalizedString CapsuleOpened { get; init; }
    public required CharacterRewardConfig Day1Reward { get; init; }
    public required SkillRewardConfig Day2Reward { get; init; }
    public required CharacterRewardConfig Day3Reward { get; init; }
    public required SkillRewardConfig Day4Reward { get; init; }
    public required CharacterRewardConfig Day5Reward { get; init; }
    public required DailyMoneyRewardConfig Day6Reward { get; init; }
    public required CharacterRewardConfig Day7Reward { get; init; }
    public required MoneyRewardConfig TutorialReward { get; init; }
    public required MoneyRewardConfig FightMissionReward { get; init; }

    /// <summary>This and the next two are by task id. A task in several pays money before a skin, and a skin before a skill.</summary>
    public required IReadOnlyDictionary<string, MoneyRewardConfig> MoneyVacuumCapsuleTaskConfigs { get; init; }
    public required IReadOnlyDictionary<string, SkinRewardConfig> SkinVacuumCapsuleTaskConfigs { get; init; }
    public required IReadOnlyDictionary<string, SkillRewardConfig> SkillVacuumCapsuleTaskConfigs { get; init; }
    public required OfferViewConfig OfferViewSkinConfig { get; init; }
    public required OfferViewConfig OfferViewSkillConfig { get; init; }
}
