using System.ComponentModel.DataAnnotations;

namespace Game.World.Capsules;

/// <summary>A capsule and its tasks, in order. The last task repeats for ever.</summary>
public sealed record VacuumCapsuleConfig(string CapsuleId, [property: MinLength(1)] VacuumCapsuleTask[] Tasks);

/// <summary>So many targets of these kinds to be swallowed. The id is unique within its capsule.</summary>
public sealed record VacuumCapsuleTask(
    string TaskId,
    [property: MinLength(1)] EntityType[] Targets,
    [property: Range(1, 1000)] int TargetCount
);
