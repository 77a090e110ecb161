using System.ComponentModel.DataAnnotations;

namespace Platform.Cameras;

/// <summary>The tuning of an <see cref="OrbitCamera"/>.</summary>
/// <param name="Bottom">The orbit at vertical value 0; the middle one is at 0.5 and the top one at 1.</param>
/// <param name="StartHeight">The vertical value at the start.</param>
/// <param name="Gain">Degrees of heading (x) and vertical value (y) for each unit of input.</param>
/// <param name="Damping">Seconds to catch up with the target, across the ground (x) and in height (y).</param>
/// <param name="MaxLag">Metres that the camera's pivot may trail the target by.</param>
/// <param name="Trailing">How far a passing target drags the heading round: 0 not at all, 1 as on a rope.</param>
/// <param name="ElbowRoom">Metres: a wall nearer than this behind the target turns the camera aside to where there is this
/// much room, or where there is none, lifts it to look down.</param>
/// <param name="NoiseDegrees">The swing of the picture for each unit of noise gain.</param>
/// <param name="SteepestPitch">Degrees below the horizon that it looks at most, lifted over a wall: beyond it, the picture
/// shows the top of the target's head and none of the way ahead.</param>
/// <param name="SubjectDepth">Metres below the followed point that the body of the subject is: the view to it is kept clear.</param>
public sealed record OrbitSettings(
    Orbit Bottom,
    Orbit Middle,
    Orbit Top,
    [property: Range(0d, 1d)] float StartHeight,
    [property: Range(10d, 120d)] float FieldOfView,
    Vector2 Gain,
    Vector2 Damping,
    float MaxLag,
    [property: Range(0d, 1d)] float Trailing,
    float ElbowRoom,
    float NoiseDegrees,
    [property: Range(10d, 90d)] float SteepestPitch = 90f,
    float SubjectDepth = 0f
);

/// <summary>A circle round the target, in metres, and how far above the target the camera aims from it.</summary>
public sealed record Orbit(float Height, [property: Range(0.5d, 100d)] float Radius, float AimHeight);
