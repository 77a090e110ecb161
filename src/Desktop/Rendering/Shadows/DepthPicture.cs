/*
 * Pairs a framebuffer with its sole attachment, a depth texture filtered linearly and clamped at
 * its edges.
 */
using Desktop.Rendering.Gpu;
using Raylib_cs;

namespace Desktop.Rendering.Shadows;

/// <summary>A depth texture and the framebuffer that draws into it, with no colours.</summary>
internal sealed class DepthPicture : IDisposable
{
    public DepthPicture(int width, int height)
    {
        Texture = Rlgl.LoadTextureDepth(1, 1, false);
        Rlgl.TextureParameters(Texture, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(Texture, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(Texture, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(Texture, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
        // The next call is given no texture id, so it relies on this one being bound.
        GpuState.BindTexture(Texture);
        OpenGl.MakeShadowTexture(width, height);
        Rlgl.FramebufferAttach(
            Framebuffer,
            Texture,
            FramebufferAttachType.Depth,
            FramebufferAttachTextureType.Texture2D,
            0
        );
        // Which colour buffers are drawn is state of the bound framebuffer, so this must be bound
        // first.
        Rlgl.EnableFramebuffer(Framebuffer);
        OpenGl.DrawDepthOnly();
    }

    /// <summary>
    /// Initialisers run before the constructor's body, so this exists by the time the texture is
    /// attached.
    /// </summary>
    public uint Framebuffer { get; } = Rlgl.LoadFramebuffer();

    public uint Texture { get; }

    // This frees the attached texture too.
    public void Dispose() => Rlgl.UnloadFramebuffer(Framebuffer);
}
