/*
 * Frames a picture's model: it builds the model, keeps the renderers that are enabled and active
 * up through all their parents, and turns their vertices into the view's axes. The eye then backs
 * away from the middle of their box until the farthest-reaching point fits.
 */
using Platform.Visuals;

namespace Desktop.Rendering;

/// <summary>The model of a <see cref="ModelPicture"/>, and the view in which it just fills the picture.</summary>
internal sealed record Portrait(List<MeshRenderer> Renderers, View View)
{
    private const float Slope = 0.2f;
    private const float Margin = 1.06f;

    public static Portrait Of(ModelPicture picture)
    {
        var renderers = picture
            .BuildModel()
            .FindAll<MeshRenderer>()
            .FindAll(renderer => renderer.IsEnabled && IsShown(renderer.Transform));
        var rotation = Rotations.Euler(picture.Pitch, 180f + picture.Yaw, 0f);
        // Vertices outside the focus are pulled onto its box, so they cannot widen the framing,
        // though their renderers are still returned.
        List<Vector3> points =
        [
            .. renderers
                .SelectMany(Corners)
                .Select(corner => rotation.Inverted * (picture.Focus?.ClosestPoint(corner) ?? corner)),
        ];
        var box = points.Aggregate(Bounds.Empty, (all, point) => all.Including(point));
        // A point lies in view while its sideways offset is at most Slope times its depth,
        // distance + Z, so each asks for its own distance and the largest wins. One that is 1
        // aside and 0.5 nearer needs 1.06 / 0.2 + 0.5 = 5.8.
        var distance = points
            .Select(point => point - box.Center)
            .Select(offset => MathF.Max(MathF.Abs(offset.X), MathF.Abs(offset.Y)) * Margin / Slope - offset.Z)
            .DefaultIfEmpty(1f)
            .Max();
        var eye = rotation * (box.Center + Vector3.Back * distance);
        return new Portrait(
            renderers,
            new View(
                eye,
                rotation,
                new Vector2(Slope),
                distance / 20f,
                distance * 20f,
                Engine.Current.Display.Atmosphere
            )
            {
                Background = Color.Clear,
            }
        );
    }

    private static bool IsShown(Transform? transform) =>
        transform is null || (transform.IsActiveSelf && IsShown(transform.Parent));

    private static IEnumerable<Vector3> Corners(MeshRenderer renderer) =>
        renderer.Mesh.Vertices.Select(vertex =>
            (renderer is SkinnedMeshRenderer skin ? skin.Bones[vertex.Bone] : renderer.Transform).ToWorldPoint(
                vertex.Position
            )
        );
}
