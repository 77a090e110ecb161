/*
 * Moves or turns a transform with a tween whose share runs from 0 to 1, asking for the target anew
 * at each step.
 */
using Platform.Tweening;

namespace Game.Foundation.Space;

/// <summary>Tweens that land on a target which moves meanwhile.</summary>
public static class TweenExtensions
{
    public static void TryKill(this Tween? tween, bool complete = false)
    {
        if (tween is { IsActive: true })
        {
            tween.Kill(complete);
        }
    }

    /// <summary>
    /// The start is read once, here. With start x at 0 and share 0.5, a target at 10 gives 5; if it
    /// has moved to 20, 10.
    /// </summary>
    public static Tween MoveTowardsTarget(this Transform transform, Func<Vector3> target, float duration)
    {
        var start = transform.Position;
        return Tweens
            .Value(0f, 1f, duration, share => transform.Position = Vector3.Lerp(start, target(), share))
            .SetTarget(transform);
    }

    public static Tween RotateTowardsTarget(this Transform transform, Func<Quaternion> target, float duration)
    {
        var start = transform.Rotation;
        return Tweens
            .Value(0f, 1f, duration, share => transform.Rotation = Quaternion.Slerp(start, target(), share))
            .SetTarget(transform);
    }
}
