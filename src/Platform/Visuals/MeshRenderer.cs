namespace Platform.Visuals;

/// <summary>Shows a mesh at its object.</summary>
public class MeshRenderer(Mesh mesh) : Component
{
    public Mesh Mesh { get; set; } = mesh;
    public Material Material { get; set; } = Material.Lit;

    /// <summary>Multiplies the mesh's colours.</summary>
    public Color Tint { get; set; } = Color.White;

    public bool CastsShadow { get; set; } = true;

    /// <summary>Scenery that never moves or changes: its shadow is drawn once, and seen from any distance.</summary>
    public bool IsStatic { get; init; }

    /// <summary>
    /// Stands where it was put until it is destroyed, as a lamp does until a car knocks it over: its shadow is drawn with the
    /// scenery's, though it is drawn as a moving thing.
    /// </summary>
    public bool StandsStill { get; init; }

    /// <summary>Metres from the camera beyond which it is not drawn.</summary>
    public float DrawDistance { get; init; } = float.PositiveInfinity;

    /// <summary>A cheaper mesh, drawn beyond <see cref="FarDistance"/>.</summary>
    public Mesh? FarMesh { get; set; }

    public float FarDistance { get; init; } = 40f;

    /// <summary>A cheaper mesh still, which casts much the same shadow as it moves.</summary>
    public Mesh? ShadowMesh { get; set; }

    /// <summary>The cheapest of all, for the soft shade that it casts from the sky onto the ground below it.</summary>
    public Mesh? OverheadMesh { get; set; }
}

/// <summary>Shows a mesh whose vertices ride on bones, each given in the space of its own bone.</summary>
public sealed class SkinnedMeshRenderer(Mesh mesh, IReadOnlyList<Transform> bones) : MeshRenderer(mesh)
{
    public const int MaxBones = 48;

    public IReadOnlyList<Transform> Bones { get; } =
        bones.Count <= MaxBones ? bones : throw new ArgumentException($"A mesh has at most {MaxBones} bones.");

    /// <summary>Metres around the first bone that hold the figure in any pose.</summary>
    public float Radius { get; init; } = 2f;
}
