using System.ComponentModel.DataAnnotations;

namespace Game.Hero.Tentacles.Stepping;

/// <summary>How a tentacle walks on the ground.</summary>
/// <param name="MaxLength">Its reach at rest, in metres.</param>
/// <param name="MovingLengthIncrease">Metres of extra reach at full speed.</param>
/// <param name="HitOffset">From a foothold on the ground to the wrist above it.</param>
public sealed record GroundSteppingConfig(
    [property: Range(1d, 20d)] float MaxLength,
    float MovingLengthIncrease,
    Vector3 HitOffset,
    bool PlayStepSoundInSprint
);
