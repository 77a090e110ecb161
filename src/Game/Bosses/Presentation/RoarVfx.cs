using Platform.Particles;

namespace Game.Bosses.Presentation;

/// <summary>Shows a boss's roar for as long as it screams.</summary>
public sealed class RoarVfx(ParticleSystem particles, BigBossAnimator animator) : Component
{
    protected override void WhenEnabled()
    {
        animator.OnStartScreaming += particles.Play;
        animator.OnEndScreaming += particles.Stop;
    }

    protected override void WhenDisabled()
    {
        animator.OnStartScreaming -= particles.Play;
        animator.OnEndScreaming -= particles.Stop;
    }
}
