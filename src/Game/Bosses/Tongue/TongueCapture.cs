using Game.Foundation.Effects;
using Game.Foundation.Space;
using Platform.Tweening;

namespace Game.Bosses.Tongue;

/// <summary>Shoots a tongue's bones out to a target, coils them round it, bobs, and draws them back.</summary>
/// <param name="idle">Moves the tongue while it captures nothing.</param>
public sealed class TongueCapture(
    TongueCaptureAnimationConfig config,
    IReadOnlyList<Transform> bones,
    Component idle,
    ParticleSystemObj saliva
)
{
    private const float Lift = 1f;

    private readonly Vector3[] _restPositions = [.. bones.Select(bone => bone.LocalPosition)];
    private Tween? _animation;

    /// <summary>Where each bone ends up: a straight reach from the mouth, then a helix that rises round the target.</summary>
    public static Vector3[] GetTongueCaptureBonesFinalPositions(
        TongueCaptureAnimationConfig config,
        int count,
        Vector3 mouth,
        Vector3 target
    )
    {
        var start = config.SpiralStartBoneIndex;
        var places = new Vector3[count];
        for (var i = 0; i < count; i++)
        {
            places[i] =
                i < start
                    ? Vector3.Lerp(mouth, OnHelix(0f), (float)i / start)
                    : OnHelix((i - start) / (count - start - 1f));
        }
        return places;

        Vector3 OnHelix(float share) =>
            PointsCalculator.PointOnCircle(
                target + Vector3.Up * share * config.Height,
                config.Radius,
                -360f * config.Turns * share
            );
    }

    public void Play(Vector3 target)
    {
        idle.IsEnabled = false;
        var places = GetTongueCaptureBonesFinalPositions(config, bones.Count, bones[0].Position, target);
        var step = config.Duration / bones.Count * config.DelayPerStepFactor;
        var arrival = step * (bones.Count - 1) + config.Duration;
        var sequence = Tweens.Sequence().InsertCallback(arrival, () => ShowSaliva(target));
        for (var i = 1; i < bones.Count; i++)
        {
            var (bone, way, delay) = (bones[i], places[1..(i + 1)], step * (i - 1));
            sequence
                .Insert(delay, bone.TweenPath(way, config.Duration, smooth: false))
                .Insert(
                    arrival,
                    bone.TweenPosition(way[^1] + Vector3.Up * Lift, config.CaptureDuration / 2f)
                        .SetLoops(2, LoopType.Yoyo)
                )
                .Insert(
                    arrival + config.CaptureDuration + delay,
                    bone.TweenPath([.. Enumerable.Reverse(way), bone.Position], config.Duration, smooth: false)
                );
        }
        _animation = sequence.Keep();
    }

    public void Clear()
    {
        _animation.TryKill();
        for (var i = 0; i < bones.Count; i++)
        {
            bones[i].LocalPosition = _restPositions[i];
        }
        saliva.Transform.SetActive(false);
        idle.IsEnabled = true;
    }

    private void ShowSaliva(Vector3 target)
    {
        saliva.Transform.SetPose(target + Vector3.Up * config.Height / 2f, Quaternion.Identity);
        saliva.Transform.SetActive(true);
        saliva.SetSpeed(config.SalivaEffectSpeed);
    }
}

/// <param name="SpiralStartBoneIndex">The first bone of the helix; at least two must be left for it.</param>
/// <param name="Duration">Seconds that one bone takes to travel out, and again to come back.</param>
/// <param name="CaptureDuration">Seconds for which the target is held.</param>
/// <param name="Radius">Metres from the target to the helix.</param>
/// <param name="Height">Metres that the helix rises.</param>
/// <param name="DelayPerStepFactor">Scales the delay from one bone's start to the next one's.</param>
public sealed record TongueCaptureAnimationConfig(
    int SpiralStartBoneIndex,
    float Duration,
    float CaptureDuration,
    float SalivaEffectSpeed,
    float Radius = 1f,
    float Turns = 2f,
    float Height = 2f,
    float DelayPerStepFactor = 0.8f
);
