using Game.Bosses.Presentation;
using Game.Combat.BehaviorTrees;

namespace Game.Bosses.Behaviours.Handlers;

/// <summary>Builds the steps that play an animation at a speed, and the waits that keep time with it.</summary>
public sealed class AnimationHandler(AnimationConfig config, IBigBossAnimator animator)
{
    public Node CreatePlay() => new ActionNode(() => animator.Play(config.AnimatorKey, config.Speed));

    public Node CreatePlay(Action<IBigBossAnimator> play) =>
        new ActionNode(() =>
        {
            animator.SetSpeed(config.Speed);
            play(animator);
        });

    /// <param name="seconds">At speed 1.</param>
    public Node CreateTimer(float seconds) => new TimerNode(seconds / config.Speed);

    public void Clear() => animator.Stop();
}

/// <param name="Speed">The playback speed, which divides the waits.</param>
/// <param name="AnimatorKey">The trigger to fire.</param>
public sealed record AnimationConfig(float Speed = 1f, string AnimatorKey = "");
