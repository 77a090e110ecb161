namespace Platform.Visuals;

/// <summary>
/// A square portrait of a model on a clear background, drawn when it is first shown. The model is built only then, and
/// never enters the scene.
/// </summary>
public sealed class ModelPicture(int size, Func<Transform> buildModel) : Texture(size, size)
{
    /// <summary>Degrees by which the eye stands aside from the model's front, its +z.</summary>
    public float Yaw { get; init; } = 20f;

    /// <summary>Degrees by which the eye looks down.</summary>
    public float Pitch { get; init; } = 8f;

    /// <summary>The part of the model that fills the picture; all of it when null.</summary>
    public Bounds? Focus { get; init; }

    public Transform BuildModel() => buildModel();
}
