using Platform.Visuals;

namespace Desktop.Rendering.Meshes;

/// <summary>A renderer as one view finds it: where it is, how far away, and which of its meshes that calls for.</summary>
/// <param name="Distance">Metres from the eye to the nearest point of its bounds.</param>
/// <param name="MiddleDistance">Metres from the eye to the middle of its bounds.</param>
internal readonly record struct Sighting(
    MeshRenderer Renderer,
    Mesh Mesh,
    Bounds Bounds,
    float Distance,
    float MiddleDistance
)
{
    /// <summary>Scaled inside out, so that its fronts and backs have changed places.</summary>
    public bool IsMirrored => Renderer.Transform.WorldScale is var scale && scale.X * scale.Y * scale.Z < 0f;

    public static Sighting Of(MeshRenderer renderer, Vector3 eye)
    {
        var bounds = renderer is SkinnedMeshRenderer skin
            ? Bounds.Around(
                skin.Bones[0].Position,
                2f * skin.Radius * Vector3.Max(Vector3.One, skin.Bones[0].WorldScale)
            )
            : renderer.Mesh.Bounds.Transformed(renderer.Transform.WorldMatrix);
        var distance = Vector3.Distance(eye, bounds.ClosestPoint(eye));
        var mesh = distance > renderer.FarDistance ? renderer.FarMesh ?? renderer.Mesh : renderer.Mesh;
        return new Sighting(renderer, mesh, bounds, distance, Vector3.Distance(eye, bounds.Center));
    }
}
