using System.ComponentModel.DataAnnotations;

namespace Game.Foundation.DailyMissions;

/// <summary>A counter to fill in one day. What the target kinds mean depends on the kind of mission.</summary>
public record DailyMissionConfig(
    string Id,
    IReadOnlyList<EntityType> Targets,
    [property: Range(1, 10_000)] int TargetCount
);
