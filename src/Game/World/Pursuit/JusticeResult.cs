namespace Game.World.Pursuit;

/// <summary>How a stage ended. The names go out with analytics events.</summary>
public enum JusticeResult
{
    Leaved = 0,
    Win = 1,
    Died = 2,
    MissionStarted = 3,
}

/// <summary>Who pursues. The names go out with analytics events.</summary>
public enum JusticeType
{
    Police = 0,
    SpecialPedestrian = 1,
}
