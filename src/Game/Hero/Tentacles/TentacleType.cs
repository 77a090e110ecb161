namespace Game.Hero.Tentacles;

/// <summary>The hero's four tentacles.</summary>
public enum TentacleType
{
    LeftArm = 0,
    RightArm = 1,
    LeftLeg = 2,
    RightLeg = 3,
}

/// <summary>The two tentacles that serve as arms.</summary>
public static class Arms
{
    public static ReadOnlySpan<TentacleType> LeftFirst => [TentacleType.LeftArm, TentacleType.RightArm];

    public static TentacleType PickOne() => Chance.Range(0, 2) == 0 ? TentacleType.RightArm : TentacleType.LeftArm;
}
