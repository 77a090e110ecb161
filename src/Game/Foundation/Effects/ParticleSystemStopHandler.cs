using Platform.Particles;

namespace Game.Foundation.Effects;

/// <summary>Finishes an effect when the particle system beside it, one of the effect's children, has stopped.</summary>
public sealed class ParticleSystemStopHandler(ParticleSystemObj effect) : Component
{
    protected override void WhenCreated() => Transform.Get<ParticleSystem>().OnStopped += effect.Stop;
}
