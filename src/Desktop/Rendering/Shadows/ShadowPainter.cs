using Desktop.Rendering.Gpu;
using Desktop.Rendering.Meshes;
using Platform.Visuals;

namespace Desktop.Rendering.Shadows;

/// <summary>
/// The sun's shadows in two maps: a fine one of everything in front of the camera, started for each picture from the scenery
/// kept round it, and a coarse one of all the scenery, drawn only when that changes. A third, of moving things from straight
/// above, keeps them on the ground where no sun reaches.
/// </summary>
internal sealed class ShadowPainter : IDisposable
{
    private const int TextureSlot = 1;

    /// <summary>Metres from the camera to the middle of the fine map.</summary>
    private const float NearLead = 24f;

    /// <summary>Metres towards the sun from which the coarse map is read, so that its big texels do not spot thin things.</summary>
    private const float FarBias = 0.15f;

    /// <summary>Metres from the eye within which a moving thing casts its own far mesh into the fine map, not its stand-in.</summary>
    private const float StandInReach = 12f;

    /// <summary>Across the rays, and along them.</summary>
    private static readonly Vector3 NearBox = new(72f, 56f, 400f);

    private const int NearWidth = 1664;
    private const int NearHeight = 1280;

    /// <summary>Texels kept round the fine map's scenery: some 20 metres that the map can move before that is drawn again.</summary>
    private const int KeptMargin = 464;

    private static readonly Vector3 OverheadBox = new(60f, 60f, 120f);
    private static readonly Matrix4x4 WorldToOverhead = Matrix4x4.CreateFromQuaternion(
        Rotations.Euler(90f, 0f, 0f).Inverted
    );

    /// <summary>Metres: the lowest that a shadow can fall, a little under the sea.</summary>
    private const float LowestShade = -3f;

    /// <summary>How steeply a light's rays fall at the least, so that a low sun's shades still end.</summary>
    private const float LeastFall = 0.1f;

    /// <summary>Keeps the coarse map's rim empty, and makes room for shadows that reach beyond what casts them.</summary>
    private static readonly Vector3 FarMargin = new(4f, 4f, 400f);

    private readonly MeshPainter _painter;
    private readonly ShadowAtlas _atlas = new();
    private readonly KeptScenery _nearScenery = new(NearWidth, NearHeight, KeptMargin);
    private readonly ShadowMap _near;
    private readonly ShadowMap _far;
    private readonly ShadowMap _overhead;
    private (int Scenery, Vector3 ToSun)? _farDrawnFor;

    /// <summary>What stands still in the coarse map, and where, so that when one is knocked down only its shade is drawn again.</summary>
    private readonly List<(MeshRenderer Renderer, Bounds Bounds)> _standing = [];

    public ShadowPainter(MeshPainter painter)
    {
        _painter = painter;
        _near = new ShadowMap(
            _atlas,
            new AtlasRegion(Left: 0, Bottom: 0, Width: NearWidth, Height: NearHeight),
            _nearScenery
        );
        _far = new ShadowMap(_atlas, new AtlasRegion(Left: 0, Bottom: 1280, Width: 4096, Height: 2816));
        _overhead = new ShadowMap(_atlas, new AtlasRegion(Left: 1792, Bottom: 0, Width: 512, Height: 512));
    }

    /// <param name="seen">What the view takes in: a thing whose shade it does not take in casts nothing that it sees.</param>
    public void Draw(in View view, in Sight seen, LiveList<MeshRenderer> renderers, ReadOnlySpan<Sighting> inRange)
    {
        var worldToSun = Matrix4x4.CreateFromQuaternion(Rotations.Look(-view.Air.ToSun).Inverted);
        var state = (Fingerprint(renderers), view.Air.ToSun);
        if (_farDrawnFor != state)
        {
            if (!RedrawsWhereStandingThingsWent(renderers, state))
            {
                DrawFar(renderers, worldToSun);
                _near.ForgetScenery();
            }

            _farDrawnFor = state;
        }

        var middle = view.Eye + view.Forward * NearLead;
        _near.Aim(worldToSun, Bounds.Around(Vector3.Transform(middle, worldToSun), NearBox));
        _overhead.Aim(WorldToOverhead, Bounds.Around(Vector3.Transform(middle, WorldToOverhead), OverheadBox));
        var wantsScenery = _near.WantsScenery;
        foreach (ref readonly var sighting in inRange)
        {
            if (!Casts(sighting.Renderer))
            {
                continue;
            }

            // Scenery is kept for the whole box round the camera, whichever way it looks. What changes its mesh with distance
            // casts the one it shows, or its shadow would fall on itself where the two differ, and so is drawn with each picture.
            if (sighting.Renderer is { IsStatic: true, FarMesh: null })
            {
                if (wantsScenery)
                {
                    _near.OfferScenery(sighting);
                }

                continue;
            }

            // What stands behind the camera, or off to a side away from the sun, or whose shade falls wholly behind the solids,
            // casts nothing that it sees.
            var isSeenInSun = IsShadeSeen(seen, sighting.Bounds, view.Air.ToSun);
            if (sighting.Renderer.IsStatic)
            {
                if (isSeenInSun)
                {
                    _near.Offer(sighting);
                }

                continue;
            }

            // A moving thing's shadow is small and soft, and its cheaper mesh casts much the same; beyond what is close to the
            // camera, and in the blurred map from above, so does a stand-in cheaper still, and from above the cheapest it has.
            var far = sighting with
            {
                Mesh = sighting.Renderer.FarMesh ?? sighting.Mesh,
            };
            var standIn = sighting.Renderer.ShadowMesh is { } shape ? far with { Mesh = shape } : far;
            if (isSeenInSun)
            {
                _near.Offer(sighting.Distance > StandInReach ? standIn : far);
            }

            if (IsShadeSeen(seen, far.Bounds, Vector3.UnitY))
            {
                _overhead.Offer(sighting.Renderer.OverheadMesh is { } top ? far with { Mesh = top } : standIn);
            }
        }

        _near.Draw(_painter);
        _overhead.Draw(_painter);
    }

    public void Apply(ShaderProgram shader, in View view)
    {
        _ = Matrix4x4.Invert(_near.WorldToBox, out var nearToWorld);
        GpuState.BindTexture(_atlas.Texture, TextureSlot);
        shader.Set("shadows", TextureSlot);
        shader.Set("shadowStrength", view.Background is null ? 1f : 0f);
        shader.Set("offsetToNear", Matrix4x4.CreateTranslation(view.Eye) * _near.WorldToBox);
        shader.Set("nearToFar", nearToWorld * Matrix4x4.CreateTranslation(view.Air.ToSun * FarBias) * _far.WorldToBox);
        shader.Set("offsetToOverhead", Matrix4x4.CreateTranslation(view.Eye) * _overhead.WorldToBox);
        shader.Set("overheadToAtlas", _overhead.BoxToAtlas);
        shader.Set("nearToAtlas", _near.BoxToAtlas);
        shader.Set("farToAtlas", _far.BoxToAtlas);
    }

    public void Dispose()
    {
        _atlas.Dispose();
        _nearScenery.Dispose();
    }

    /// <summary>The box in which a caster's shade can fall: itself, drawn out away from the light down to the lowest ground.</summary>
    internal static Bounds ShadeOf(in Bounds caster, Vector3 toLight)
    {
        var away = toLight * (-MathF.Max(caster.Max.Y - LowestShade, 0f) / MathF.Max(toLight.Y, LeastFall));
        return new Bounds(Vector3.Min(caster.Min, caster.Min + away), Vector3.Max(caster.Max, caster.Max + away));
    }

    /// <summary>
    /// Whether the view takes in any of a caster's shade. Buildings stand on land, so what they hide of it over the street they
    /// hide below it too, down where the shade reaches the sea.
    /// </summary>
    internal static bool IsShadeSeen(in Sight seen, in Bounds caster, Vector3 toLight)
    {
        var shade = ShadeOf(caster, toLight);
        return seen.Takes(shade, shade with { Min = shade.Min with { Y = MathF.Min(caster.Min.Y, 0f) } });
    }

    private static bool Casts(MeshRenderer renderer) =>
        renderer is { CastsShadow: true, Material.Blend: BlendMode.Opaque };

    internal static bool CastsFar(MeshRenderer renderer) =>
        (renderer.IsStatic || renderer.StandsStill) && Casts(renderer);

    private static int Fingerprint(LiveList<MeshRenderer> renderers)
    {
        var fingerprint = 0;
        foreach (var renderer in renderers)
        {
            fingerprint ^= CastsFar(renderer) ? renderer.GetHashCode() : 0;
        }

        return fingerprint;
    }

    /// <summary>
    /// Mends the coarse map where the shades of standing things that have gone fell, if nothing else has changed: a lamp that a car
    /// knocks down would otherwise cost the whole map, a long hitch.
    /// </summary>
    private bool RedrawsWhereStandingThingsWent(LiveList<MeshRenderer> renderers, (int Scenery, Vector3 ToSun) state)
    {
        if (_farDrawnFor is not { } drawn || drawn.ToSun != state.ToSun)
        {
            return false;
        }

        var fingerprint = drawn.Scenery;
        var shade = Bounds.Empty;
        foreach (var (renderer, bounds) in _standing)
        {
            if (!renderer.Exists)
            {
                fingerprint ^= renderer.GetHashCode();
                var one = ShadeOf(bounds, state.ToSun);
                shade = shade.Including(one.Min).Including(one.Max);
            }
        }

        if (fingerprint != state.Scenery)
        {
            return false;
        }

        _standing.RemoveAll(static standing => !standing.Renderer.Exists);
        _far.Narrow(shade);
        foreach (var renderer in renderers)
        {
            if (CastsFar(renderer))
            {
                _far.Offer(Sighting.Of(renderer, default) with { Mesh = renderer.Mesh });
            }
        }

        _far.Draw(_painter);
        return true;
    }

    private void DrawFar(LiveList<MeshRenderer> renderers, Matrix4x4 worldToSun)
    {
        List<Sighting> scenery =
        [
            .. renderers
                .ToList()
                .Where(CastsFar)
                .Select(renderer => Sighting.Of(renderer, default) with { Mesh = renderer.Mesh }),
        ];
        var box = scenery
            .Select(caster => caster.Bounds.Transformed(worldToSun))
            .Aggregate(Bounds.Around(default, Vector3.One), (all, one) => all.Including(one.Min).Including(one.Max));
        _far.Aim(worldToSun, Bounds.Around(box.Center, box.Size + FarMargin));
        scenery.ForEach(caster => _far.Offer(caster));
        _far.Draw(_painter);
        _standing.Clear();
        _standing.AddRange(
            scenery.Where(caster => caster.Renderer.StandsStill).Select(caster => (caster.Renderer, caster.Bounds))
        );
    }
}
