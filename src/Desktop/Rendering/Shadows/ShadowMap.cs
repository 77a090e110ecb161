using Desktop.Rendering.Gpu;
using Desktop.Rendering.Meshes;
using Raylib_cs;

namespace Desktop.Rendering.Shadows;

/// <summary>How far the sun's rays get, over a box of the world that is square to them.</summary>
internal sealed class ShadowMap : IDisposable
{
    private static readonly Matrix4x4 _clipToTexture =
        Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    private readonly int _size;
    private readonly uint _framebuffer = Rlgl.LoadFramebuffer();
    private readonly DrawList _casters = new();
    private Matrix4x4 _worldToClip;
    private Frustum _frustum;

    public ShadowMap(int size)
    {
        _size = size;
        Texture = Rlgl.LoadTextureDepth(1, 1, false);
        Rlgl.TextureParameters(Texture, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(Texture, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(Texture, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(Texture, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
        GpuState.BindTexture(Texture);
        OpenGl.MakeShadowTexture(size);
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
    public Matrix4x4 WorldToTexture => _worldToClip * _clipToTexture;

    /// <summary>Covers a box given along the sun's axes. It moves by whole texels, so that edges do not crawl.</summary>
    public void Aim(in Matrix4x4 worldToSun, Bounds box)
    {
        var texel = box.Size / _size;
        var centre = Vector3.Round(box.Center / texel) * texel;
        _worldToClip =
            worldToSun * Matrix4x4.CreateTranslation(-centre) * Matrix4x4.CreateScale(new Vector3(2f) / box.Size);
        _frustum = new Frustum(_worldToClip);
    }

    public void Offer(in Sighting caster)
    {
        if (_frustum.Touches(caster.Bounds))
        {
            _casters.AddSolid(caster);
        }
    }

    /// <summary>Draws what has been offered since it was aimed.</summary>
    public void Draw(MeshPainter painter)
    {
        GpuState.DrawInto(_framebuffer, new Vector2(_size));
        Rlgl.ClearScreenBuffers();
        painter.DrawDepth(_casters, _worldToClip);
    }

    // This frees the attached texture too.
    public void Dispose() => Rlgl.UnloadFramebuffer(_framebuffer);
}
