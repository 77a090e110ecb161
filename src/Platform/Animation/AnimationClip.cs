using Platform.Tweening;

namespace Platform.Animation;

/// <summary>A pose at a time in seconds. The ease shapes the way into it; without one the motion flows through the key.</summary>
public readonly record struct Keyframe(float Time, Pose Pose, Ease? Ease = null);

/// <summary>A named moment of a clip, in seconds.</summary>
public readonly record struct ClipEvent(float Time, string Name);

/// <summary>Keyframed poses in rising order of time, the first at zero. A looping clip runs from its last key back into its first.</summary>
public sealed class AnimationClip(string name, float length, bool loops, Keyframe[] keys, params ClipEvent[] events)
    : Motion
{
    /// <summary>Also the slot under which an override controller replaces this clip.</summary>
    public string Name => name;

    public float Length => length;

    public bool Loops => loops;

    public ReadOnlySpan<ClipEvent> Events => events;

    internal override ClipMix Mix(AnimatorParameters parameters) => new(this, this, 0f);

    internal void Sample(float normalizedTime, Pose result, ReadOnlySpan<int> bones)
    {
        var time = length * (loops ? normalizedTime - MathF.Floor(normalizedTime) : MathF.Min(normalizedTime, 1f));
        var index = keys.Length - 1;
        while (index > 0 && keys[index].Time > time)
        {
            index--;
        }

        var start = keys[index].Time;
        var end = index + 1 < keys.Length ? keys[index + 1].Time : length;
        var weights = Weights(end > start ? (time - start) / (end - start) : 0f, KeyAt(index + 1).Ease);
        var before = KeyAt(index - 1).Pose;
        var from = keys[index].Pose;
        var to = KeyAt(index + 1).Pose;
        var after = KeyAt(index + 2).Pose;
        foreach (var bone in bones)
        {
            var origin = from.Rotations[bone].AsVector4();
            var target = Beside(origin, to.Rotations[bone]);
            var sum =
                (Beside(origin, before.Rotations[bone]) * weights.X)
                + (origin * weights.Y)
                + (target * weights.Z)
                + (Beside(target, after.Rotations[bone]) * weights.W);
            result.Rotations[bone] = Vector4.Normalize(sum).AsQuaternion();
            if (bone == 0)
            {
                result.Shift =
                    (before.Shift * weights.X)
                    + (from.Shift * weights.Y)
                    + (to.Shift * weights.Z)
                    + (after.Shift * weights.W);
            }
        }
    }

    /// <summary>The shares of the four keys around a moment. Loops follow a Catmull-Rom curve so that a gait never stalls on a key.</summary>
    private Vector4 Weights(float t, Ease? ease)
    {
        if (ease is null && loops)
        {
            var (square, cube) = (t * t, t * t * t);
            return 0.5f
                * new Vector4(
                    (2f * square) - t - cube,
                    2f - (5f * square) + (3f * cube),
                    t + (4f * square) - (3f * cube),
                    cube - square
                );
        }

        var eased = (ease ?? Ease.InOutSine).Apply(t);
        return new Vector4(0f, 1f - eased, eased, 0f);
    }

    private Keyframe KeyAt(int index) =>
        keys[loops ? (index + keys.Length) % keys.Length : Math.Clamp(index, 0, keys.Length - 1)];

    /// <summary>Of the two quaternions that mean one rotation, the one nearer to the reference.</summary>
    private static Vector4 Beside(Vector4 reference, Quaternion rotation) =>
        Vector4.Dot(reference, rotation.AsVector4()) < 0f ? -rotation.AsVector4() : rotation.AsVector4();
}
