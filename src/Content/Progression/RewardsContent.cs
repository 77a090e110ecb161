/*
 * Joins the amounts and ids in the rewards file to the characters, skins and skills made in code.
 * Table is loaded first, and Config is then filled from it, with the private helpers turning each
 * id into a reward with its icon and push texts. Ids are resolved while Config is being made, so a
 * wrong one fails on first use of this class and not when the reward is paid.
 */
using Content.Screens.Rewards;
using Game.Hero.Skills;
using Game.Interface.Offers;
using Game.Progression.Rewards;

namespace Content.Progression;

/// <summary>What missions, days, capsule tasks, chests and offers pay.</summary>
public static class RewardsContent
{
    /// <summary>
    /// Must stay above Config, whose initializer reads it; static properties are set in the order
    /// they are written.
    /// </summary>
    public static Prizes Table { get; } = GameData.Load<Prizes>("Progression/rewards.json");

    /// <summary>
    /// Capsule skins and skills are keyed by task id. A skill's task id also serves as its offer
    /// id, and its value must equal a SkillConfig id exactly, as in "Grenade", or Single throws.
    /// </summary>
    public static RewardsConfig Config { get; } =
        new()
        {
            MissionComplete = "rewards/missionComplete",
            CityOpened = "rewards/cityOpened",
            CapsuleOpened = "rewards/capsuleOpened",
            Day1Reward = Character("day1", "diver"),
            Day2Reward = Skill("day2", Skills.Grenade),
            Day3Reward = Character("day3", "scarecrow"),
            Day4Reward = Skill("day4", Skills.Electroshock),

            // These texts also announce the money of the day after.
            Day5Reward = Character("day5", "robot") with
            {
                PushTitle = "rewards/pushGift",
            },
            Day6Reward = Table.Day6,
            Day7Reward = Character("day7", "astronaut"),
            TutorialReward = Table.Tutorial,
            FightMissionReward = Table.Mission,
            MoneyVacuumCapsuleTaskConfigs = Table.CapsuleMoney,
            SkinVacuumCapsuleTaskConfigs = Table.CapsuleSkins.ToDictionary(task => task.Key, task => Skin(task.Value)),
            SkillVacuumCapsuleTaskConfigs = Table.CapsuleSkills.ToDictionary(
                task => task.Key,
                task => Skill(task.Key, Skills.All.Single(skill => skill.Id == task.Value))
            ),
            OfferViewSkinConfig = new OfferViewConfig("skin", "rewards/offerSkin", OfferScreens.Skin),
            OfferViewSkillConfig = new OfferViewConfig("skill", "rewards/offerSkill", OfferScreens.Skill),
        };

    /// <summary>
    /// The picture is the portrait without skins, and an id that Wardrobe does not have throws.
    /// </summary>
    private static CharacterRewardConfig Character(string offerId, string id) =>
        new(
            Wardrobe.Character(id).Config,
            offerId,
            Wardrobe.Character(id).Portrait,
            "rewards/pushCharacter",
            "rewards/pushCharacterText"
        );

    private static SkillRewardConfig Skill(string offerId, SkillConfig skill) =>
        new(skill, offerId, skill.Icon, "rewards/pushSkill", "rewards/pushSkillText");

    /// <summary>
    /// Only skins with an offer can be named here: "goblin_tentacles" is found, but a character's
    /// own default tentacles have no offer and would throw.
    /// </summary>
    private static SkinRewardConfig Skin(string id) => new(Wardrobe.Offer(id).Config!, Wardrobe.Offer(id).Icon);

    /// <summary>The capsule's prizes are by task id; skins and skills are named by their ids.</summary>
    public sealed record Prizes(
        MoneyRewardConfig Tutorial,
        MoneyRewardConfig Mission,
        DailyMoneyRewardConfig Day6,
        MoneyRewardConfig MoneyOffer,
        MoneyRewardConfig StreetLootbox,
        MoneyRewardConfig RoofLootbox,
        IReadOnlyDictionary<string, MoneyRewardConfig> CapsuleMoney,
        IReadOnlyDictionary<string, string> CapsuleSkins,
        IReadOnlyDictionary<string, string> CapsuleSkills
    );
}
