namespace Game.Foundation.Entities;

/// <summary>The kind of hero attack behind a hit.</summary>
public enum AttackType
{
    None = 0,
    Smash = 1,
    Slam = 2,
    Swipe = 3,
    Push = 4,
    Jump = 5,
    Grab = 6,
}
