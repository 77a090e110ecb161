namespace Game.Foundation.Pause;

/// <summary>What may pause the game. Each holds one pause of its own, and the game runs on only when none is held.</summary>
public enum PauseHolder
{
    DeathWindow,
    Shop,
    HeroWindow,
    DailyMissions,
    Advert,
}
