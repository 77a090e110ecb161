namespace Game.Foundation.Analytics;

/// <summary>Why a prize is given. The names go out with analytics events.</summary>
public enum RewardReasonType
{
    MissionComplete = 0,
    DailyMissionComplete = 1,
    CharacterOffer = 2,
    CapsuleComplete = 3,
    HeroWindow = 4,
    DailyReward = 5,
    Lootbox = 6,
    MoneyOfferButton = 7,
}

/// <summary>The kinds of prize. The names go out with analytics events.</summary>
public enum RewardType
{
    Money = 0,
    Character = 1,
    Skin = 2,
    Skill = 3,
}
