namespace Game.Missions;

/// <summary>The saved progress: true for each completed mission, false for one that has been offered.</summary>
public sealed class MissionsData
{
    public Dictionary<string, bool> MissionsCompleted { get; init; } = [];
}
