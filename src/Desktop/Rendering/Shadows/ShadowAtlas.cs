using Desktop.Rendering.Gpu;
using Raylib_cs;

namespace Desktop.Rendering.Shadows;

/// <summary>One depth texture that holds all the shadow maps, so that a pixel needs only one look-up.</summary>
internal sealed class ShadowAtlas : IDisposable
{
    public const int Size = 4096;

    private readonly uint _framebuffer = Rlgl.LoadFramebuffer();

    public ShadowAtlas()
    {
        Texture = Rlgl.LoadTextureDepth(1, 1, false);
        Rlgl.TextureParameters(Texture, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(Texture, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(Texture, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(Texture, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
        GpuState.BindTexture(Texture);
        OpenGl.MakeShadowTexture(Size);
        Rlgl.FramebufferAttach(
            _framebuffer,
            Texture,
            FramebufferAttachType.Depth,
            FramebufferAttachTextureType.Texture2D,
            0
        );
        Rlgl.EnableFramebuffer(_framebuffer);
        OpenGl.DrawDepthOnly();
    }

    public uint Texture { get; }

    /// <summary>Clears a part of one map's place, and draws into that part alone until <see cref="End" />.</summary>
    public void Begin(AtlasRegion region, AtlasRegion part)
    {
        Rlgl.EnableFramebuffer(_framebuffer);
        Rlgl.Viewport(region.Left, region.Bottom, region.Width, region.Height);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(part.Left, part.Bottom, part.Width, part.Height);
        Rlgl.ClearScreenBuffers();
    }

    public void End() => Rlgl.DisableScissorTest();

    // This frees the attached texture too.
    public void Dispose() => Rlgl.UnloadFramebuffer(_framebuffer);
}

/// <summary>A map's place in the atlas, in texels.</summary>
internal readonly record struct AtlasRegion(int Left, int Bottom, int Width, int Height);
