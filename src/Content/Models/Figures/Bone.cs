namespace Content.Models.Figures;

/// <summary>The humanoid skeleton, parents before children. At rest no bone is turned: limbs hang down y and the figure faces z.</summary>
public enum Bone
{
    Hips,
    Spine,
    Head,
    ArmLeft,
    ForearmLeft,
    HandLeft,
    ArmRight,
    ForearmRight,
    HandRight,
    ThighLeft,
    ShinLeft,
    FootLeft,
    ThighRight,
    ShinRight,
    FootRight,
}
