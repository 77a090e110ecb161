using Desktop.Rendering.Gpu;
using Platform.Visuals;
using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>The graphics card's side of the game's textures. All start at the top left and have straight alpha.</summary>
internal sealed class TextureStore : IDisposable
{
    private readonly GpuCache<Texture, IGpuTexture> _textures;

    public TextureStore() => _textures = new(Make);

    /// <summary>Portraits that have been asked for, and stay blank until the renderer has drawn them.</summary>
    public Queue<ModelPicture> Undrawn { get; } = [];

    /// <summary>Good for this frame only.</summary>
    public Texture2D Get(Texture texture) => _textures[texture].Texture;

    public RenderTarget TargetOf(Texture texture) => (RenderTarget)_textures[texture];

    public void Age() => _textures.Age();

    public void Dispose() => _textures.Dispose();

    private IGpuTexture Make(Texture texture)
    {
        if (texture is ModelPicture picture)
        {
            Undrawn.Enqueue(picture);
        }

        return texture is PixelTexture painted
            ? new UploadedTexture(painted)
            : new RenderTarget(texture.Width, texture.Height);
    }
}
