namespace Game.Hero.Tentacles;

/// <summary>The hero's four tentacles.</summary>
public enum TentacleType
{
    LeftArm = 0,
    RightArm = 1,
    LeftLeg = 2,
    RightLeg = 3,
}
