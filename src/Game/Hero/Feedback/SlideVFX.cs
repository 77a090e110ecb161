/*
 * Ties a particle system to the start and finish events of a slide while the component is enabled.
 * Construct must come before enabling, which already uses the move manager.
 */
using Game.Hero.Moving;
using Platform.Particles;

namespace Game.Hero.Feedback;

/// <summary>The dust of a scripted slide.</summary>
public sealed class SlideVFX(ParticleSystem dust) : Component
{
    private CharacterMoveManager _moveManager = null!;

    public void Construct(CharacterMoveManager moveManager) => _moveManager = moveManager;

    protected override void WhenEnabled()
    {
        _moveManager.OnSlideStarted += dust.Play;
        _moveManager.OnSlideFinished += dust.Stop;
    }

    protected override void WhenDisabled()
    {
        _moveManager.OnSlideStarted -= dust.Play;
        _moveManager.OnSlideFinished -= dust.Stop;
    }
}
