namespace Game.Foundation.Analytics;

/// <summary>Where a jump of the hero began.</summary>
public enum JumpType
{
    FromRoad = 0,
    FromClimb = 1,
    FromRoof = 2,
}
