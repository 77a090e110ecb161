namespace Game.Combat.Movement;

/// <summary>The paces of one kind of mover, in metres per second.</summary>
public sealed record MovementConfig
{
    public required float WalkSpeed { get; init; }

    public required float RunSpeed { get; init; }

    public required float SprintSpeed { get; init; }

    /// <summary>A factor on the pace of its clips.</summary>
    public float AnimationSpeed { get; init; } = 1;
}
