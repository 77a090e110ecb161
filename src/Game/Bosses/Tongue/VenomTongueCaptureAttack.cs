/*
 * Holds the hero from LashOut to LetGo, with timers between the steps. LashOut locks his moves and
 * sends out the tongue, Squeeze deals the damage and lifts him, a second move lowers him halfway
 * through Duration, and LetGo gives the input back. Clear also calls LetGo, so that a sequence cut
 * short does not leave the lock behind.
 */
using Game.Bosses.Behaviours;
using Game.Bosses.Behaviours.Handlers;
using Game.Combat.BehaviorTrees;
using Game.Foundation.Cameras;
using Game.Foundation.Controls;
using Game.Foundation.Sounds;
using Game.Hero.Body;
using Game.Hero.Moving;

namespace Game.Bosses.Tongue;

/// <summary>Wraps the hero in the tongue, and lifts and shakes him while he can do nothing but look about.</summary>
public sealed class VenomTongueCaptureAttack(
    EnemyBehaviourHelper helper,
    VenomTongueCaptureAttackConfig config,
    VenomAnimator animator,
    ICameraService cameraService,
    IInputService inputService
) : TimedBehaviour(helper, config, new IntervalConfig(config.Interval))
{
    private const float Volume = 0.8f;
    private const float ShakeIntensity = 5f;
    private const float CalmSeconds = 0.25f;

    private CharacterAnimator OctopusAnimator => Helper.Octopus.GetComponent<CharacterAnimator>();

    /// <summary>
    /// The two distances are a middle and a half-width here, not two ends as in OctopusInRange: 6
    /// and 2 mean a band from 4 to 8.
    /// </summary>
    protected override bool CanStart() => Helper.OctopusOnDistance(config.DistanceMin, config.DistanceMax);

    protected override Node[] CreateSteps() =>
        [
            new ActionNode(LashOut),
            new TimerNode(config.BeforeDelay),
            new ActionNode(Squeeze),
            new TimerNode(config.Duration / 2f),
            new ActionNode(() => MoveOctopus(Vector3.Down)),
            new TimerNode(config.Duration / 2f),
            new ActionNode(LetGo),
            new TimerNode(config.AfterDelay),
        ];

    protected override void Clear()
    {
        animator.ClearTongueCapture();
        LetGo();
    }

    private void LashOut()
    {
        Helper.StopMove();
        Helper.LookToOctopus();
        animator.PlayTongueCapture(Helper.OctopusCenterPosition);
        // Locked before BeforeDelay runs, since Squeeze does not test the distance again. The lock
        // is held under InputHolder.Capture, and LetGo must unlock that same holder.
        inputService.Lock(InputHolder.Capture, InputLock.Moves);
        AudioManager.OneShotPlaySFX3D(Helper.BottomPosition, AudioManager.Clips.VenomScream, Volume);
    }

    private void Squeeze()
    {
        Helper.DamageOctopus(config.Damage, Helper.DirectionToOctopus, config.Force, config.ForceDuration);
        // The body's shake ends CalmSeconds before the hold does: with a Duration of 2 it lasts
        // 1.75 seconds, while the camera is asked for the full 2.
        OctopusAnimator.PlayElectroshockShake(config.Duration - CalmSeconds);
        cameraService.Shake(ShakeIntensity, config.Duration);
        MoveOctopus(Vector3.Up);
    }

    /// <summary>
    /// The offset counts from where the hero is at the time of the call, so Down after Up brings
    /// him back to about his first height. Each move gets half of Duration, matching the timer that
    /// follows it.
    /// </summary>
    private void MoveOctopus(Vector3 offset) =>
        Helper
            .Octopus.GetComponent<CharacterMoveManager>()
            .MoveToWithoutLook(Helper.OctopusBottomPosition + offset, config.Duration / 2f);

    private void LetGo()
    {
        OctopusAnimator.StopElectroshockShake();
        inputService.Unlock(InputHolder.Capture);
    }
}

/// <param name="DistanceMin">The middle of the band in which it starts.</param>
/// <param name="DistanceMax">Half the width of that band.</param>
/// <param name="BeforeDelay">Until the tongue has closed.</param>
/// <param name="Duration">How long the hero is held.</param>
/// <param name="AfterDelay">Until the tongue is back.</param>
public sealed record VenomTongueCaptureAttackConfig(
    float Interval,
    float DistanceMin,
    float DistanceMax,
    float BeforeDelay,
    float Duration,
    float AfterDelay,
    float Damage,
    float Force,
    float ForceDuration
) : EnemyModularBehaviourConfig
{
    public override Type Implementation => typeof(VenomTongueCaptureAttack);
}
