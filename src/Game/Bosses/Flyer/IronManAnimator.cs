/*
 * Gives IronManMovement its visible side: Enable and Disable there call StartFly and StopFly, and
 * both pass through Switch, which fires one animator trigger and activates or deactivates every
 * thruster's object to match.
 */
using Game.Bosses.Presentation;
using Platform.Animation;
using Platform.Particles;

namespace Game.Bosses.Flyer;

/// <summary>Switches the flyer's flight pose and its thrusters.</summary>
public sealed class IronManAnimator(Animator animator, IReadOnlyList<ParticleSystem> flyingParticles) : Component
{
    public void StartFly() => Switch(BossAnimatorKeys.StartFlying, true);

    public void StopFly() => Switch(BossAnimatorKeys.EndFlying, false);

    private void Switch(string trigger, bool isFlying)
    {
        animator.SetTrigger(trigger);
        foreach (var thruster in flyingParticles)
        {
            thruster.Transform.SetActive(isFlying);
        }
    }
}
