using Platform.Animation;

namespace Content.Models.Figures;

/// <summary>A humanoid skeleton in a template, standing on its parent's origin, and the ways to dress and animate it.</summary>
public sealed class Figure : ISceneNode
{
    private const float FarDistance = 32f;
    private const float DrawDistance = 170f;

    private readonly Transform[] _bones = new Transform[Skeleton.BoneCount];

    /// <summary>A bare skeleton.</summary>
    public Figure(Transform? parent, Proportions build)
    {
        (Transform, Build) = (new Transform("Figure", parent), build);
        foreach (var bone in Skeleton.Bones)
        {
            var holder = Skeleton.ParentOf(bone) is { } above ? this[above] : Transform;
            _bones[(int)bone] = holder.AddChild(bone.ToString(), build.Offset(bone));
        }
    }

    public Figure(Transform? parent, FigureModel model)
        : this(parent, model.Build) => Wear(model);

    public Transform Transform { get; }

    public Proportions Build { get; }

    public Transform this[Bone bone] => _bones[(int)bone];

    /// <summary>Shows a model on these bones, as an object of its own that can be switched on and off.</summary>
    public SkinnedMeshRenderer Wear(FigureModel model) =>
        Transform
            .AddChild("Skin")
            .Add(
                new SkinnedMeshRenderer(model.Mesh, _bones)
                {
                    FarMesh = model.FarMesh,
                    ShadowMesh = model.ShadowMesh,
                    OverheadMesh = model.OverheadMesh,
                    FarDistance = FarDistance * Build.Size,
                    DrawDistance = DrawDistance * Build.Size,
                    Radius = Build.Height * 0.9f,
                }
            );

    public Animator Animate(AnimatorController controller) =>
        Transform.Add(
            new Animator(_bones, controller)
            {
                ShiftScale = Build.Offset(Bone.Hips).Y / Proportions.Standard.Offset(Bone.Hips).Y,
            }
        );

    /// <summary>A new object at a point of a bone, given in metres of the standard build.</summary>
    public Transform Socket(string name, Bone bone, Vector3 point = default) =>
        this[bone].AddChild(name, point * Build.Scale(bone));

    /// <summary>A new object in the middle of a fist.</summary>
    public Transform Grip(Bone hand = Bone.HandRight) => Socket("Grip", hand, Vector3.Down * 0.07f);
}
