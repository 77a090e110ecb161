namespace Game.Interface;

/// <summary>The display's elements that its owner switches, in the order in which it switches them.</summary>
public enum HudElement
{
    MiniMap,
    Money,
    CharacterWheel,
    DailyReward,
    PlayerHealth,
    DailyMissions,
    HeroWindow,
    Shop,

    /// <summary>The pointers to the missions on offer.</summary>
    Pointers,
    MoneyOffer,
    SkinOffer,

    /// <summary>The buttons that stand over objects of the world, such as a chest's.</summary>
    WorldPins,
}
