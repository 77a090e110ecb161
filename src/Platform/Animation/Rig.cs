namespace Platform.Animation;

/// <summary>Constraints that bend an animated pose towards targets, in order.</summary>
public sealed class Rig(params Constraint[] constraints)
{
    /// <summary>From 0 (the clips alone) to 1; it scales the weight of every constraint.</summary>
    public float Weight { get; set; } = 1f;

    internal void Solve()
    {
        foreach (var constraint in constraints)
        {
            if (Scalars.Clamp01(Weight * constraint.Weight) is > 0f and var weight)
            {
                constraint.Solve(weight);
            }
        }
    }
}

/// <summary>One rule of a rig.</summary>
public abstract class Constraint
{
    public float Weight { get; set; } = 1f;

    internal abstract void Solve(float weight);

    private protected static void Turn(Transform bone, Vector3 from, Vector3 to) =>
        bone.Rotation = Rotations.FromTo(from, to) * bone.Rotation;
}
