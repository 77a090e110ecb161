using Raylib_cs;

namespace Desktop.Rendering.Gpu;

/// <summary>A picture on the graphics card, with a depth buffer, that can be drawn into. It starts clear.</summary>
internal sealed class RenderTarget : IGpuTexture
{
    private RenderTexture2D _target;

    public RenderTarget(int width, int height)
    {
        var interrupted = Rlgl.GetActiveFramebuffer();
        _target = Raylib.LoadRenderTexture(width, height);
        Raylib.SetTextureFilter(Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(Texture, TextureWrap.Clamp);
        Rlgl.EnableFramebuffer(_target.Id);
        GpuState.Clear(Color.Clear);
        Rlgl.EnableFramebuffer(interrupted);
    }

    public Texture2D Texture => _target.Texture;
    public Vector2 Size => new(Texture.Width, Texture.Height);

    public void Bind() => GpuState.DrawInto(_target.Id, Size);

    /// <summary>Lets what has been drawn be shown small without glittering.</summary>
    public void MakeMipmaps()
    {
        Raylib.GenTextureMipmaps(ref _target.Texture);
        Raylib.SetTextureFilter(Texture, TextureFilter.Trilinear);
    }

    public void Dispose() => Raylib.UnloadRenderTexture(_target);
}
