using Game.Bosses.Presentation;
using Game.Foundation.Space;
using Platform.Animation;
using Platform.Tweening;

namespace Game.Bosses.Tongue;

/// <summary>The tongue boss's own animations: its attack clips, its stretching arm and its tongue.</summary>
public sealed class VenomAnimator(BigBossAnimator animator, TongueCapture tongue) : Component
{
    private const string HandStretchKey = "HandStretch";
    private const string UppercutKey = "Uppercut";
    private const string KickInBackKey = "KickInBack";
    private const float SlowestSpeed = 0.0001f;

    private Tween? _handStretch;

    public required AnimationClip UppercutClip { get; init; }
    public required AnimationClip YulaClip { get; init; }
    public required AnimationClip KickInBackClip { get; init; }
    public required AnimationClip BlockAttackClip { get; init; }
    public required AnimationClip HandStretchClip { get; init; }
    public required HandStretchAnimationConfig HandStretchConfig { get; init; }

    /// <summary>The bone that is stretched along its y.</summary>
    public required Transform Hand { get; init; }

    /// <summary>An unknown key plays nothing.</summary>
    public void Play(string key, float speed)
    {
        switch (key)
        {
            case HandStretchKey:
                PlayHandStretch(speed);
                break;
            case UppercutKey:
                PlayUppercut(speed);
                break;
            case KickInBackKey:
                PlayKickInBack(speed);
                break;
        }
    }

    public void Stop(string key)
    {
        if (key is HandStretchKey or UppercutKey or KickInBackKey)
        {
            _handStretch.TryKill(complete: true);
            animator.Stop();
        }
    }

    public void PlayUppercut(float speed) => PlayClip(UppercutClip, speed);

    public void PlayKickInBack(float speed) => PlayClip(KickInBackClip, speed);

    public void PlayYula(float speed) => PlayClip(YulaClip, speed);

    public void StopYula() => animator.Stop();

    public void PlayBlockAttack() => animator.PlayOverrideAttack(BlockAttackClip);

    public void PlayHandStretch(float speed)
    {
        PlayClip(HandStretchClip, speed);
        var pace = MathF.Max(speed, SlowestSpeed);
        var seconds = HandStretchConfig.Duration / pace;
        _handStretch = Tweens
            .Sequence()
            .AppendInterval(HandStretchConfig.BeforeScaleDelay / pace)
            .Append(Hand.TweenScale(Vector3.One with { Y = HandStretchConfig.ScaleEndValue }, seconds))
            .Append(Hand.TweenScale(Vector3.One, seconds))
            .Keep();
    }

    /// <summary>The body holds its pose until the capture is cleared.</summary>
    public void PlayTongueCapture(Vector3 target)
    {
        ClearTongueCapture();
        animator.Disable();
        tongue.Play(target);
    }

    public void ClearTongueCapture()
    {
        tongue.Clear();
        animator.Enable();
    }

    private void PlayClip(AnimationClip clip, float speed)
    {
        animator.SetSpeed(speed);
        animator.PlayOverrideAttack(clip);
    }
}

/// <param name="ScaleEndValue">How many times its length the arm grows.</param>
/// <param name="Duration">Seconds of the stretch, and again of the return, at speed 1.</param>
/// <param name="BeforeScaleDelay">Seconds before the stretch, at speed 1.</param>
public sealed record HandStretchAnimationConfig(float ScaleEndValue, float Duration, float BeforeScaleDelay);
