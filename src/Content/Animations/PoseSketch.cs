using System.Globalization;
using Content.Models.Figures;
using Platform.Animation;

namespace Content.Animations;

/// <summary>
/// Reads a humanoid pose from terms such as "guard, armR 110 40, elbowR 5, mirror"; a later term overrules an earlier one.
/// A term is a named pose, "mirror", "air" (the body is not set down on the ground), "shift x y z" (metres), or a joint with
/// up to three angles in degrees, the same for either side: hips, spine, head (lean forward, turn right, lean right);
/// arm, leg (swing forward, spread, twist inwards); elbow, knee (bend); hand, foot (tip down, twist inwards, spread).
/// Limb joints end in L or R, or are plural for both.
/// </summary>
public sealed class PoseSketch
{
    private const float AnkleReach = 35f;

    private static readonly Dictionary<string, Bone[]> Joints = NameJoints();

    private readonly IReadOnlyDictionary<string, string> _named;
    private Vector3[] _angles = new Vector3[Skeleton.BoneCount];
    private Vector3 _shift;
    private bool _airborne;

    private PoseSketch(IReadOnlyDictionary<string, string> named) => _named = named;

    public static Pose Parse(string terms, IReadOnlyDictionary<string, string> named)
    {
        var sketch = new PoseSketch(named);
        sketch.Read(terms);
        var rotations = Skeleton.Bones.Select(sketch.RotationOf).ToArray();
        return new Pose(rotations, sketch._shift - (Vector3.Up * (sketch._airborne ? 0f : Clearance(rotations))));
    }

    private void Read(string terms)
    {
        foreach (var term in terms.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            switch (term.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                case ["air"]:
                    _airborne = true;
                    break;
                case ["mirror"]:
                    Mirror();
                    break;
                case ["shift", .. var metres]:
                    _shift = Numbers(metres);
                    break;
                case [var joint, .. var degrees] when Joints.TryGetValue(joint, out var bones):
                    Array.ForEach(bones, bone => _angles[(int)bone] = Numbers(degrees));
                    break;
                case [var name] when _named.TryGetValue(name, out var pose):
                    Read(pose);
                    break;
                default:
                    throw new FormatException($"\"{term}\" is neither a joint nor a named pose.");
            }
        }
    }

    private void Mirror()
    {
        _shift.X = -_shift.X;
        _angles =
        [
            .. Skeleton.Bones.Select(bone =>
                Skeleton.SideOf(bone) == 0
                    ? _angles[(int)bone] * new Vector3(1f, -1f, -1f)
                    : _angles[(int)Skeleton.Opposite(bone)]
            ),
        ];
    }

    private Quaternion RotationOf(Bone bone)
    {
        var side = Skeleton.SideOf(bone);
        var angles = _angles[(int)bone];
        return (side < 0 ? Skeleton.Opposite(bone) : bone) switch
        {
            Bone.Hips or Bone.Spine or Bone.Head => Rotations.Euler(angles.X, angles.Y, -angles.Z),
            Bone.ArmRight or Bone.ThighRight => Rotations.Euler(-angles.X, 0f, side * angles.Y)
                * Rotations.Euler(0f, -side * angles.Z, 0f),
            Bone.ForearmRight => Rotations.Euler(-angles.X, 0f, 0f),
            Bone.ShinRight => Rotations.Euler(angles.X, 0f, 0f),
            Bone.FootRight => Rotations.Euler(angles.X + Levelling(bone), -side * angles.Y, side * angles.Z),
            _ => Rotations.Euler(angles.X, -side * angles.Y, side * angles.Z),
        };
    }

    /// <summary>The ankle's bend that keeps a sole flat on the ground, as far as an ankle bends.</summary>
    private float Levelling(Bone foot)
    {
        var tilt = _angles[(int)Bone.Hips].X - _angles[(int)foot - 2].X + _angles[(int)foot - 1].X;
        return _airborne ? 0f : Math.Clamp(-tilt, -AnkleReach, AnkleReach);
    }

    /// <summary>How far the lowest of ankles, knees and seat hovers above the ground while the hips are at their rest height.</summary>
    private static float Clearance(Quaternion[] rotations)
    {
        var build = Proportions.Standard;
        var thickness = build.RestPosition(Bone.FootLeft).Y;
        Bone[] supports = [Bone.FootLeft, Bone.FootRight, Bone.ShinLeft, Bone.ShinRight];
        return MathF.Min(supports.Min(HeightOf), HeightOf(Bone.Hips) - (thickness / 2f)) - thickness;

        float HeightOf(Bone bone)
        {
            var point = build.Offset(bone);
            for (var parent = Skeleton.ParentOf(bone); parent is { } joint; parent = Skeleton.ParentOf(joint))
            {
                point = build.Offset(joint) + rotations[(int)joint] * point;
            }

            return point.Y;
        }
    }

    private static Vector3 Numbers(string[] words)
    {
        if (words.Length is 0 or > 3)
        {
            throw new FormatException("a term takes one to three numbers.");
        }

        var numbers = Vector3.Zero;
        for (var index = 0; index < words.Length; index++)
        {
            numbers[index] = float.Parse(words[index], CultureInfo.InvariantCulture);
        }

        return numbers;
    }

    private static Dictionary<string, Bone[]> NameJoints()
    {
        Dictionary<string, Bone[]> joints = new()
        {
            ["hips"] = [Bone.Hips],
            ["spine"] = [Bone.Spine],
            ["head"] = [Bone.Head],
        };
        Limb("arm", "arms", Bone.ArmLeft);
        Limb("elbow", "elbows", Bone.ForearmLeft);
        Limb("hand", "hands", Bone.HandLeft);
        Limb("leg", "legs", Bone.ThighLeft);
        Limb("knee", "knees", Bone.ShinLeft);
        Limb("foot", "feet", Bone.FootLeft);
        return joints;

        void Limb(string one, string both, Bone left)
        {
            joints[$"{one}L"] = [left];
            joints[$"{one}R"] = [Skeleton.Opposite(left)];
            joints[both] = [left, Skeleton.Opposite(left)];
        }
    }
}
