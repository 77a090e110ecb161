namespace Platform.Animation;

/// <summary>Bends the two bones above a tip so that it reaches a target, or points at one out of reach.</summary>
/// <param name="bendDirection">Where the middle joint points, in the space of the limb's parent: forward for a knee.</param>
public sealed class TwoBoneConstraint(Transform tip, Transform target, Vector3 bendDirection) : Constraint
{
    private readonly Transform _lower = tip.Parent!;
    private readonly Transform _upper = tip.Parent!.Parent!;

    internal override void Solve(float weight)
    {
        var root = _upper.Position;
        var toTarget = target.Position - root;
        if (toTarget.IsNearZero)
        {
            return;
        }

        var (upperPose, lowerPose) = (_upper.LocalRotation, _lower.LocalRotation);
        var upperLength = Vector3.Distance(root, _lower.Position);
        var lowerLength = Vector3.Distance(_lower.Position, tip.Position);
        var reach = MathF.Min(toTarget.Length(), upperLength + lowerLength);
        var along = (reach * reach + upperLength * upperLength - lowerLength * lowerLength) / (2f * reach);
        var aside = MathF.Sqrt(MathF.Max(0f, upperLength * upperLength - along * along));
        var axis = toTarget.Normalized();
        var bend = (_upper.Parent?.ToWorldDirection(bendDirection) ?? bendDirection).ProjectOnPlane(axis).Normalized();

        Turn(_upper, _lower.Position - root, axis * along + bend * aside);
        Turn(_lower, tip.Position - _lower.Position, target.Position - _lower.Position);
        _upper.LocalRotation = Quaternion.Slerp(upperPose, _upper.LocalRotation, weight);
        _lower.LocalRotation = Quaternion.Slerp(lowerPose, _lower.LocalRotation, weight);
    }
}
