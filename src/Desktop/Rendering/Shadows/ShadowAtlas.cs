using Desktop.Rendering.Gpu;
using Raylib_cs;

namespace Desktop.Rendering.Shadows;

/// <summary>One depth texture that holds all the shadow maps, so that a pixel needs only one look-up.</summary>
internal sealed class ShadowAtlas : IDisposable
{
    public const int Size = 4096;

    private readonly DepthPicture _picture = new(Size, Size);

    public uint Texture => _picture.Texture;

    /// <summary>Clears a part of one map's place, and draws into that part alone until <see cref="End" />.</summary>
    public void Begin(AtlasRegion region, AtlasRegion part)
    {
        Enter(region, part);
        Rlgl.ClearScreenBuffers();
    }

    /// <summary>Fills one map's place with the depths of another picture from one of its texels on, and draws into it.</summary>
    public void Begin(AtlasRegion region, DepthPicture from, (int Left, int Bottom) at)
    {
        // Before the scissor is set, which would make the copy a drawing.
        OpenGl.CopyDepth(
            from.Framebuffer,
            at,
            _picture.Framebuffer,
            (region.Left, region.Bottom),
            region.Width,
            region.Height
        );
        Enter(region, region);
    }

    public void End() => Rlgl.DisableScissorTest();

    public void Dispose() => _picture.Dispose();

    private void Enter(AtlasRegion region, AtlasRegion part)
    {
        Rlgl.EnableFramebuffer(_picture.Framebuffer);
        Rlgl.Viewport(region.Left, region.Bottom, region.Width, region.Height);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(part.Left, part.Bottom, part.Width, part.Height);
    }
}

/// <summary>A map's place in the atlas, in texels.</summary>
internal readonly record struct AtlasRegion(int Left, int Bottom, int Width, int Height);
