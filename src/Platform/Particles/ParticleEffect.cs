namespace Platform.Particles;

/// <summary>The design of a particle effect: layers that play together, drawn in their order.</summary>
/// <param name="Duration">Seconds of one play, or of one loop. Particles may outlive it.</param>
public sealed record ParticleEffect(float Duration, params ParticleLayer[] Layers)
{
    public bool Loops { get; init; }
}
