using Platform.Visuals;

namespace Desktop.Rendering;

/// <summary>
/// Where what gives way to the camera dissolves: in front of the subject, within the ball of
/// <see cref="Camera.FocusRadius"/> round it as the picture shows it, so that what stands between the camera and the
/// subject fades and what stands beside it keeps solid. The surface shader reads it as <c>focus</c> and <c>focusReach</c>.
/// </summary>
/// <param name="Centre">The subject on the picture, from -1 to 1 across and up.</param>
/// <param name="Reach">The ball's radii on the picture, across and up, in the same units.</param>
/// <param name="Depth">Metres ahead to the subject; 0 when it is behind the camera, and nothing dissolves.</param>
/// <param name="Lens">
/// Metres ahead of the lens within which everything dissolves, wherever the picture shows it: as deep as a tree's crown,
/// so that a camera among the leaves sees out, but never more than half the way to the subject, so that what stands
/// beside a subject close by keeps solid.
/// </param>
internal readonly record struct DissolveWindow(Vector2 Centre, Vector2 Reach, float Depth, float Lens)
{
    /// <summary>
    /// Metres either side of the subject over which what stands there comes back: what stands in front of the middle of
    /// his body fades, and what stands behind it, such as the wall at his back, is solid.
    /// </summary>
    private const float Margin = 0.4f;

    /// <summary>Metres from the lens within which everything dissolves, however near the subject.</summary>
    private const float LeastLens = 2f;

    /// <summary>Metres from the lens within which everything dissolves while the subject is far enough: a crown's breadth.</summary>
    private const float MostLens = 5f;

    /// <summary>Nothing but what touches the lens dissolves.</summary>
    public static readonly DissolveWindow Unfocused = new(Vector2.Zero, Vector2.One, 0f, LeastLens);

    public static DissolveWindow Of(in View view, Vector3 subject, float radius)
    {
        var clip = Vector4.Transform(subject, view.WorldToClip);
        return clip.W <= 0f
            ? Unfocused
            : new DissolveWindow(
                clip.AsVector2() / clip.W,
                new Vector2(1f / view.Slope.X, 1f / view.Slope.Y) * radius / clip.W,
                clip.W,
                Math.Clamp(clip.W / 2f, LeastLens, MostLens)
            );
    }

    /// <summary>
    /// The share of a dissolving surface at a point that is drawn: 0 or less is gone, 1 or more solid, and between
    /// it is dithered. The surface shader's <c>Solidity</c> computes the same.
    /// </summary>
    public float Solidity(in View view, Vector3 point)
    {
        var clip = Vector4.Transform(point, view.WorldToClip);
        var aside = ((clip.AsVector2() / clip.W - Centre) / Reach).Length();
        return MathF.Min(MathF.Max((aside - 1f) * 4f, (clip.W - Depth + Margin) / (2f * Margin)), clip.W - Lens);
    }
}
