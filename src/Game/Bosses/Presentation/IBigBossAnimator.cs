using Game.Combat.Enemies.Presentation;
using Platform.Animation;

namespace Game.Bosses.Presentation;

/// <summary>What a boss's brain, behaviours and missions ask of its body.</summary>
public interface IBigBossAnimator : IRagdollAnimator
{
    bool IsWakingUp { get; }
    bool IsScreaming { get; }

    /// <summary>Back to standing or running, whatever was playing.</summary>
    void Reset();
    void ToggleGrabbedMode(bool value);
    void ToggleShock(bool value);

    /// <summary>0 is standing and 1 is running.</summary>
    void SetMovementSpeedNormalized(float speed);
    void ScreamLong();
    void ScreamShort();
    void Jump();
    void Landed();
    void StartPrepareToSprintAttack();
    void StartSprintAttack();
    void PlayThrowAttack();
    void PlayBlock();
    void StopBlock();

    /// <summary>The playback speed.</summary>
    void SetSpeed(float speed);

    /// <summary>Fires a trigger at a playback speed, which stays until <see cref="Stop"/>.</summary>
    void Play(string trigger, float speed);
    void Stop();

    /// <summary>Takes over the pose of a stand-in that has the same states.</summary>
    void CopyStateFrom(Animator other);
}
