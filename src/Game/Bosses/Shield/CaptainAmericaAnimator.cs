using Game.Bosses.Presentation;

namespace Game.Bosses.Shield;

/// <summary>The shield boss's two animations of its own, and their timing.</summary>
public sealed class CaptainAmericaAnimator(IBigBossAnimator animator, ShieldTimings timings) : Component
{
    public ShieldTimings Timings => timings;

    public void PlayShieldThrow(float speed) => animator.Play(BossAnimatorKeys.ShieldThrow, speed);

    public void PlayShieldGround(float speed) => animator.Play(BossAnimatorKeys.ShieldGround, speed);

    public void StopShieldThrow() => animator.Stop();

    public void StopShieldGround() => animator.Stop();
}

/// <summary>Seconds, at speed 1.</summary>
/// <param name="BeforeShieldThrowDelay">From the start of the throw to the release.</param>
/// <param name="AfterShieldThrowDelay">The shield's flight back to the hand.</param>
/// <param name="BeforeShieldGroundDelay">From the start of the slam to the impact.</param>
/// <param name="AfterShieldGroundDelay">From the impact to the end of the slam.</param>
public sealed record ShieldTimings(
    float BeforeShieldThrowDelay,
    float AfterShieldThrowDelay,
    float BeforeShieldGroundDelay,
    float AfterShieldGroundDelay
);
