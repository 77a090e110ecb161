using Desktop.Rendering.Meshes;

namespace Desktop.Rendering.Shadows;

/// <summary>How far a light's rays get, over a box of the world that is square to them.</summary>
internal sealed class ShadowMap(ShadowAtlas atlas, AtlasRegion region)
{
    private readonly DrawList _casters = new();
    private Frustum _frustum;

    /// <summary>Takes its box to the cube from -1 to 1.</summary>
    public Matrix4x4 WorldToBox { get; private set; } = Matrix4x4.Identity;

    /// <summary>Takes that cube to its place in the atlas.</summary>
    public Matrix4x4 BoxToAtlas { get; } =
        Matrix4x4.CreateTranslation(Vector3.One)
        * Matrix4x4.CreateScale(new Vector3(region.Width, region.Height, ShadowAtlas.Size) / (2f * ShadowAtlas.Size))
        * Matrix4x4.CreateTranslation(new Vector3(region.Left, region.Bottom, 0f) / ShadowAtlas.Size);

    /// <summary>Covers a box given along the light's axes. It moves by whole texels, so that edges do not crawl.</summary>
    public void Aim(in Matrix4x4 worldToLight, Bounds box)
    {
        var texel = box.Size / new Vector3(region.Width, region.Height, ushort.MaxValue);
        var centre = Vector3.Round(box.Center / texel) * texel;
        WorldToBox =
            worldToLight * Matrix4x4.CreateTranslation(-centre) * Matrix4x4.CreateScale(new Vector3(2f) / box.Size);
        _frustum = new Frustum(WorldToBox);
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
        atlas.Begin(region);
        painter.DrawDepth(_casters, WorldToBox);
    }
}
