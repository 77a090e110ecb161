namespace Game.Foundation.Adverts;

/// <summary>What a rewarded advert pays for; the value's name is the placement text.</summary>
public enum AdsPlacement
{
    SkinReward = 0,
    CharacterReward = 1,
    ReviveReward = 2,
    DailyMission = 4,
    RetentionWindow = 6,
}
