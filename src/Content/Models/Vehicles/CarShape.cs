namespace Content.Models.Vehicles;

/// <summary>The outline of a car, in metres from the ground under its middle; z runs to the front.</summary>
/// <param name="Length">Without the bumpers.</param>
/// <param name="Waist">The height of the bonnet, where the windows begin.</param>
/// <param name="Height">To the top of the roof.</param>
/// <param name="Axle">How far each axle lies from the middle.</param>
/// <param name="CabinFoot">Where the windows begin and end along z, at the waist.</param>
/// <param name="CabinTop">The same under the roof.</param>
internal sealed record CarShape(
    float Length,
    float Waist,
    float Height,
    float Axle,
    Vector2 CabinFoot,
    Vector2 CabinTop
)
{
    public const float Width = 2.1f;
    public const float Clearance = 0.32f;
    public const float Track = 0.92f;
}
