namespace Game.Foundation.Controls;

/// <summary>
/// Whoever may take the controls away for a while. Each holds one lock of its own, so that none gives back another's. The
/// hero's own moves, and a stun and a capture, an enemy's holds on him, are the fight's: the player chose them or took them
/// as blows. A mission, the tutorial and a boss's introduction are the game's own.
/// </summary>
public enum InputHolder
{
    Slam,
    Smash,
    Electroshock,
    Grenade,
    SuperAttack,
    Stun,
    Capture,
    Mission,
    Tutorial,
    BossIntroduction,
}

/// <summary>How much a lock takes, each level taking all that the one before it does. The default is no lock.</summary>
public enum InputLock
{
    /// <summary>The attack buttons only.</summary>
    Attacks = 1,

    /// <summary>Every button and the stick, but not looking round.</summary>
    Moves,

    /// <summary>Every button, the stick and looking round.</summary>
    All,

    /// <summary>All of it, and the controls are taken off the screen, so that none shows that does nothing.</summary>
    Hidden,
}
