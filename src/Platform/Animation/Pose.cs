namespace Platform.Animation;

/// <summary>The local rotation of every bone of a skeleton, and how far its first bone is shifted from rest.</summary>
public sealed class Pose(Quaternion[] rotations, Vector3 shift = default)
{
    public Quaternion[] Rotations { get; } = rotations;

    public Vector3 Shift { get; set; } = shift;

    public static Pose Rest(int boneCount) => new([.. Enumerable.Repeat(Quaternion.Identity, boneCount)]);

    internal void CopyFrom(Pose other)
    {
        other.Rotations.CopyTo(Rotations, 0);
        Shift = other.Shift;
    }

    /// <summary>Moves the given bones the fraction <paramref name="weight"/> of the way to another pose.</summary>
    internal void BlendTowards(Pose other, float weight, ReadOnlySpan<int> bones)
    {
        foreach (var bone in bones)
        {
            Rotations[bone] = Quaternion.Lerp(Rotations[bone], other.Rotations[bone], weight);
            if (bone == 0)
            {
                Shift = Vector3.Lerp(Shift, other.Shift, weight);
            }
        }
    }
}
