namespace Platform.Cameras;

/// <summary>Marks a follow target that an orbit camera should swing in behind as it moves, as it should behind a car.</summary>
/// <param name="alignment">The share of the remaining angle that the camera turns for each metre travelled.</param>
public sealed class ChasePoint(float alignment) : Component
{
    internal float Turn(float heading, float metres) =>
        Scalars.DeltaAngle(heading, Transform.Forward.Yaw) * Scalars.Damping(alignment, metres);
}
