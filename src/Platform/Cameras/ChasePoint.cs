namespace Platform.Cameras;

/// <summary>Marks a follow target that an orbit camera should swing in behind as it moves, as it should behind a car.</summary>
/// <param name="alignment">The share of the remaining angle that the camera turns for each metre travelled.</param>
/// <param name="steepestPitch">
/// Degrees below the horizon that the view looks at most behind it: pressed in by a wall, it stays low over the tail
/// and looks down the road rather than rise over the roof.
/// </param>
public sealed class ChasePoint(float alignment, float steepestPitch) : Component
{
    /// <summary>Degrees a second that the view turns with the target at most, so that a spin after a crash does not whip it.</summary>
    private const float FastestTurn = 90f;

    public float SteepestPitch => steepestPitch;

    /// <summary>
    /// The view turns with the target as it turns, whichever way it goes, and swings further in behind it by the
    /// metres travelled: reversing round at full lock keeps it behind the way the target faces.
    /// </summary>
    /// <param name="turned">Degrees that the target has turned since the last frame.</param>
    internal float Turn(float heading, float metres, float turned, float seconds)
    {
        var with = Math.Clamp(turned, -FastestTurn * seconds, FastestTurn * seconds);
        return with + Scalars.DeltaAngle(heading + with, Transform.Forward.Yaw) * Scalars.Damping(alignment, metres);
    }
}
