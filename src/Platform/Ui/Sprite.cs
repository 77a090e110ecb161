using Platform.Ui.Shapes;
using Platform.Visuals;

namespace Platform.Ui;

/// <summary>What an image shows: a drawing or a texture.</summary>
public sealed class Sprite
{
    /// <param name="border">When not 0, the width of the rim that keeps its size while the middle stretches.</param>
    public Sprite(Drawing drawing, float border = 0f) => (Drawing, Size, Border) = (drawing, drawing.Size, border);

    /// <param name="size">Its native size in canvas units; the texture's own when not given.</param>
    public Sprite(Texture texture, Vector2? size = null) =>
        (Texture, Size) = (texture, size ?? new Vector2(texture.Width, texture.Height));

    public Drawing? Drawing { get; }
    public Texture? Texture { get; }
    public Vector2 Size { get; }
    public float Border { get; }
}
