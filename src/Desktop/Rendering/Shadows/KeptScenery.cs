using Desktop.Rendering.Meshes;
using Raylib_cs;

namespace Desktop.Rendering.Shadows;

/// <summary>
/// The scenery's depths round a shadow map that follows the camera, drawn for a wider box than the map's and on the same texels, so
/// that each picture starts the map from a copy of them and draws only what moves. It is drawn again once the map leaves it.
/// </summary>
/// <param name="margin">Texels round the map, on each side, that it can move by before the scenery is drawn again.</param>
internal sealed class KeptScenery(int mapWidth, int mapHeight, int margin) : IDisposable
{
    /// <summary>
    /// The share of the depth along the rays by which the map's middle may stray from the one drawn for, so that the map still
    /// reaches as far towards the light and away from it as it needs.
    /// </summary>
    private const float DepthDrift = 0.25f;

    private readonly DrawList _casters = new();
    private DepthPicture? _picture;
    private Frustum _frustum;
    private Vector3 _centre;
    private bool _isAimed;

    public int Width { get; } = mapWidth + 2 * margin;

    public int Height { get; } = mapHeight + 2 * margin;

    /// <summary>Takes its box to the cube from -1 to 1.</summary>
    public Matrix4x4 WorldToBox { get; private set; }

    /// <summary>Whether it waits for the scenery to be offered again, and drawn with the map.</summary>
    public bool IsStale { get; private set; }

    /// <summary>The texel of its own that lies under the map's first.</summary>
    public (int Left, int Bottom) Corner { get; private set; }

    public DepthPicture Picture => _picture ??= new DepthPicture(Width, Height);

    /// <summary>
    /// Takes a map's centre, given in whole texels along the light's axes, and gives it back at the depth that this was drawn for,
    /// so that their depths agree; if the map's box reaches beyond it, it is aimed afresh round the map and goes stale.
    /// </summary>
    public Vector3 Follow(in Matrix4x4 worldToLight, Vector3 centre, Vector3 texel)
    {
        var shift = Vector2.Round((centre.AsVector2() - _centre.AsVector2()) / texel.AsVector2());
        var isBeyond =
            MathF.Max(MathF.Abs(shift.X), MathF.Abs(shift.Y)) > margin
            || MathF.Abs(centre.Z - _centre.Z) > texel.Z * ushort.MaxValue * DepthDrift;
        if (!_isAimed || isBeyond)
        {
            (_centre, shift) = (centre, default);
            WorldToBox = ShadowMap.BoxAround(worldToLight, centre, texel * new Vector3(Width, Height, ushort.MaxValue));
            _frustum = new Frustum(WorldToBox);
            (_isAimed, IsStale) = (true, true);
        }

        Corner = (margin + (int)shift.X, margin + (int)shift.Y);
        return centre with { Z = _centre.Z };
    }

    /// <summary>Has it drawn again at the next picture: the scenery or the light has changed.</summary>
    public void Forget() => _isAimed = false;

    public void Offer(in Sighting caster)
    {
        if (_frustum.Touches(caster.Bounds))
        {
            _casters.AddSolid(caster);
        }
    }

    /// <summary>Draws what has been offered since it went stale.</summary>
    public void Draw(MeshPainter painter)
    {
        Rlgl.EnableFramebuffer(Picture.Framebuffer);
        Rlgl.Viewport(0, 0, Width, Height);
        Rlgl.ClearScreenBuffers();
        painter.DrawDepth(_casters, WorldToBox);
        IsStale = false;
    }

    public void Dispose() => _picture?.Dispose();
}
