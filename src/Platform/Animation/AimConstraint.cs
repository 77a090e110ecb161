namespace Platform.Animation;

/// <summary>Turns a bone's forward axis towards a target, by no more than some degrees.</summary>
public sealed class AimConstraint(Transform bone, Transform target, float maxAngle = 70f) : Constraint
{
    internal override void Solve(float weight)
    {
        var turn = Rotations.FromTo(bone.Forward, target.Position - bone.Position);
        var limited = Rotations.RotateTowards(Quaternion.Identity, turn, maxAngle);
        bone.Rotation = Quaternion.Slerp(Quaternion.Identity, limited, weight) * bone.Rotation;
    }
}
