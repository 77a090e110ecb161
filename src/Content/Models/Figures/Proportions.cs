namespace Content.Models.Figures;

/// <summary>A figure's build, as factors of the standard one: 1.85 m tall, with a big head and big hands.</summary>
public sealed record Proportions
{
    public static Proportions Standard { get; } = new();

    /// <summary>Scales the whole figure; the other factors come on top of it.</summary>
    public float Size { get; init; } = 1f;
    public float Head { get; init; } = 1f;
    public float Shoulders { get; init; } = 1f;
    public float Belly { get; init; } = 1f;

    /// <summary>The length of the trunk.</summary>
    public float Torso { get; init; } = 1f;

    /// <summary>The length of the arms.</summary>
    public float Arms { get; init; } = 1f;

    /// <summary>The length of the legs.</summary>
    public float Legs { get; init; } = 1f;

    /// <summary>The thickness of arms and legs.</summary>
    public float Limbs { get; init; } = 1f;

    /// <summary>The size of hands and feet.</summary>
    public float Hands { get; init; } = 1f;

    /// <summary>From the soles to the crown, in metres.</summary>
    public float Height => RestPosition(Bone.Head).Y + (0.46f * Scale(Bone.Head).Y);

    /// <summary>How a bone's geometry, modelled for the standard build, is stretched for this one.</summary>
    public Vector3 Scale(Bone bone) =>
        Size
        * (Skeleton.SideOf(bone) < 0 ? Skeleton.Opposite(bone) : bone) switch
        {
            Bone.Hips => new Vector3(Belly, 1f, Belly),
            Bone.Spine => new Vector3(1f, Torso, 1f),
            Bone.Head => new Vector3(Head),
            Bone.ArmRight or Bone.ForearmRight => new Vector3(Limbs, Arms, Limbs),
            Bone.ThighRight or Bone.ShinRight => new Vector3(Limbs, Legs, Limbs),
            _ => new Vector3(Hands),
        };

    /// <summary>Where a bone sits in its parent, in metres; the hips sit above the soles.</summary>
    public Vector3 Offset(Bone bone) =>
        Skeleton.SideOf(bone) < 0
            ? Offset(Skeleton.Opposite(bone)) * new Vector3(-1f, 1f, 1f)
            : Size
                * bone switch
                {
                    Bone.Hips => new Vector3(0f, (0.1f * Hands) + (0.66f * Legs) + 0.05f, 0f),
                    Bone.Spine => new Vector3(0f, 0.08f, 0f),
                    Bone.Head => new Vector3(0f, 0.5f * Torso, 0.01f),
                    Bone.ArmRight => new Vector3((0.235f * Shoulders) + (0.055f * Limbs), 0.41f * Torso, 0f),
                    Bone.ForearmRight => new Vector3(0f, -0.27f * Arms, 0f),
                    Bone.HandRight => new Vector3(0f, -0.24f * Arms, 0f),
                    Bone.ThighRight => new Vector3(0.055f * (Belly + Limbs), -0.05f, 0f),
                    _ => new Vector3(0f, -0.33f * Legs, 0f),
                };

    /// <summary>Where a bone is at rest, measured from between the feet.</summary>
    public Vector3 RestPosition(Bone bone) =>
        Offset(bone) + (Skeleton.ParentOf(bone) is { } parent ? RestPosition(parent) : Vector3.Zero);
}
