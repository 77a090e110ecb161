namespace Game.Combat.Movement;

/// <summary>The pace of a move.</summary>
public enum MovementSpeedType
{
    Walk = 0,
    Run = 1,
    Sprint = 2,
}
