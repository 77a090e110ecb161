using Desktop.Rendering.Meshes;

namespace Desktop.Rendering.Shadows;

/// <summary>How far a light's rays get, over a box of the world that is square to them.</summary>
/// <param name="scenery">Where the scenery is kept, for a map that is drawn for each picture; without it, all is drawn each time.</param>
internal sealed class ShadowMap(ShadowAtlas atlas, AtlasRegion region, KeptScenery? scenery = null)
{
    private readonly DrawList _casters = new();
    private Frustum _frustum;
    private Frustum _whole;
    private AtlasRegion? _part;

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
        if (scenery is not null)
        {
            centre = scenery.Follow(worldToLight, centre, texel);
        }

        WorldToBox = BoxAround(worldToLight, centre, box.Size);
        _frustum = _whole = new Frustum(WorldToBox);
    }

    /// <summary>Takes a box given along a light's axes to the cube from -1 to 1.</summary>
    internal static Matrix4x4 BoxAround(in Matrix4x4 worldToLight, Vector3 centre, Vector3 size) =>
        worldToLight * Matrix4x4.CreateTranslation(-centre) * Matrix4x4.CreateScale(new Vector3(2f) / size);

    /// <summary>Keeps what is offered, and the next drawing, to the texels under a box of the world, with one to spare round them.</summary>
    public void Narrow(in Bounds world)
    {
        var box = world.Transformed(WorldToBox);
        var texels = new Vector2(region.Width, region.Height);
        var (min, max) = (
            (box.Min.AsVector2() + Vector2.One) / 2f * texels,
            (box.Max.AsVector2() + Vector2.One) / 2f * texels
        );
        var low = Vector2.Clamp(new Vector2(MathF.Floor(min.X), MathF.Floor(min.Y)) - Vector2.One, default, texels);
        var high = Vector2.Clamp(new Vector2(MathF.Ceiling(max.X), MathF.Ceiling(max.Y)) + Vector2.One, low, texels);
        _part = new AtlasRegion(
            region.Left + (int)low.X,
            region.Bottom + (int)low.Y,
            (int)(high.X - low.X),
            (int)(high.Y - low.Y)
        );
        var half = (high - low) / texels;
        var middle = (low + high) / texels - Vector2.One;
        _frustum = new Frustum(
            WorldToBox
                * Matrix4x4.CreateTranslation(-middle.X, -middle.Y, 0f)
                * Matrix4x4.CreateScale(1f / MathF.Max(half.X, 1e-6f), 1f / MathF.Max(half.Y, 1e-6f), 1f)
        );
    }

    /// <summary>Whether the scenery, which never moves, should be offered to <see cref="OfferScenery" /> at this picture.</summary>
    public bool WantsScenery => scenery?.IsStale ?? true;

    /// <summary>Keeps a piece of scenery until the map leaves it, where scenery is kept; offers it for this picture elsewhere.</summary>
    public void OfferScenery(in Sighting caster)
    {
        if (scenery is null)
        {
            Offer(caster);
        }
        else
        {
            scenery.Offer(caster);
        }
    }

    /// <summary>Draws the kept scenery afresh at the next picture.</summary>
    public void ForgetScenery() => scenery?.Forget();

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
        if (scenery is null)
        {
            atlas.Begin(region, _part ?? region);
        }
        else
        {
            if (scenery.IsStale)
            {
                scenery.Draw(painter);
            }

            atlas.Begin(region, scenery.Picture, scenery.Corner);
        }

        painter.DrawDepth(_casters, WorldToBox);
        atlas.End();
        (_part, _frustum) = (null, _whole);
    }
}
