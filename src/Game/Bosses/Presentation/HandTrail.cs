/*
 * Switches the emission of two trail renderers, by direct call or through animator events. On
 * creation it registers both start methods under one key and both stop methods under another, so a
 * clip drives the two arms together, while a caller in code can also switch one arm alone.
 */
using Platform.Animation;
using Platform.Particles;

namespace Game.Bosses.Presentation;

/// <summary>The trails of a boss's two fists, which its clips switch on and off as well.</summary>
public sealed class HandTrail(Animator animator, TrailRenderer leftArm, TrailRenderer rightArm) : Component
{
    public void StartTrailLeftArm() => leftArm.IsEmitting = true;

    public void StartTrailRightArm() => rightArm.IsEmitting = true;

    public void StopTrailLeftArm() => leftArm.IsEmitting = false;

    public void StopTrailRightArm() => rightArm.IsEmitting = false;

    public void SetActiveAll(bool active) => leftArm.IsEmitting = rightArm.IsEmitting = active;

    protected override void WhenCreated()
    {
        animator.AddListener(BossAnimatorKeys.StartTrails, StartTrailLeftArm);
        animator.AddListener(BossAnimatorKeys.StartTrails, StartTrailRightArm);
        animator.AddListener(BossAnimatorKeys.StopTrails, StopTrailLeftArm);
        animator.AddListener(BossAnimatorKeys.StopTrails, StopTrailRightArm);
    }
}
