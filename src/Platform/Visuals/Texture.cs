namespace Platform.Visuals;

/// <summary>A picture that meshes and the interface can show.</summary>
public abstract class Texture(int width, int height)
{
    public int Width => width;
    public int Height => height;
}

/// <summary>A picture painted by code, row by row from the top left, before it is first shown.</summary>
public sealed class PixelTexture(int width, int height) : Texture(width, height)
{
    public PackedColor[] Pixels { get; } = new PackedColor[width * height];

    public ref PackedColor this[int x, int y] => ref Pixels[y * Width + x];
}

/// <summary>A picture that a camera draws into. Without a window it stays blank.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height);
