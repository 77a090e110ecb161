namespace Content.Models.Figures;

/// <summary>How the humanoid's bones hang together.</summary>
public static class Skeleton
{
    public const int BoneCount = (int)Bone.FootRight + 1;

    private const int LimbLength = 3;

    public static IReadOnlyList<Bone> Bones { get; } = Enum.GetValues<Bone>();

    /// <summary>The mask of a layer that moves the chest, head and arms and leaves the legs to the layer below.</summary>
    public static int[] UpperBody => [.. Enumerable.Range((int)Bone.Spine, (int)Bone.HandRight)];

    public static Bone? ParentOf(Bone bone) =>
        bone switch
        {
            Bone.Hips => null,
            Bone.ArmLeft or Bone.ArmRight => Bone.Spine,
            Bone.ThighLeft or Bone.ThighRight => Bone.Hips,
            _ => bone - 1,
        };

    /// <summary>-1 for the left limbs, 1 for the right ones and 0 for the trunk and head.</summary>
    public static int SideOf(Bone bone) =>
        bone switch
        {
            <= Bone.Head => 0,
            <= Bone.HandLeft or (>= Bone.ThighLeft and <= Bone.FootLeft) => -1,
            _ => 1,
        };

    public static Bone Opposite(Bone bone) => bone - (SideOf(bone) * LimbLength);
}
