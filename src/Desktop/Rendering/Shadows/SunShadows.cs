using Desktop.Rendering.Gpu;
using Desktop.Rendering.Meshes;
using Platform.Visuals;

namespace Desktop.Rendering.Shadows;

/// <summary>
/// The sun's shadows in two maps: a fine one of everything in front of the camera, drawn for each picture, and a coarse
/// one of all the scenery, drawn only when that changes.
/// </summary>
internal sealed class SunShadows(MeshPainter painter) : IDisposable
{
    private const int NearSlot = 1;
    private const int FarSlot = 2;

    /// <summary>Metres from the camera to the middle of the fine map.</summary>
    private const float NearLead = 24f;

    /// <summary>Metres towards the sun from which the coarse map is read, so that its big texels do not spot thin things.</summary>
    private const float FarBias = 0.15f;

    /// <summary>Across the rays, and along them.</summary>
    private static readonly Vector3 _nearBox = new(72f, 56f, 400f);

    private readonly ShadowMap _near = new(1280);
    private readonly ShadowMap _far = new(4096);
    private (int Scenery, Vector3 ToSun)? _farDrawnFor;

    public void Draw(in View view, LiveList<MeshRenderer> renderers, ReadOnlySpan<Sighting> inRange)
    {
        var worldToSun = Matrix4x4.CreateFromQuaternion(Rotations.Look(-view.Air.ToSun).Inverted);
        var state = (Fingerprint(renderers), view.Air.ToSun);
        if (_farDrawnFor != state)
        {
            _farDrawnFor = state;
            DrawFar(renderers, worldToSun);
        }

        _near.Aim(
            worldToSun,
            Bounds.Around(Vector3.Transform(view.Eye + view.Forward * NearLead, worldToSun), _nearBox)
        );
        foreach (ref readonly var sighting in inRange)
        {
            if (Casts(sighting.Renderer))
            {
                _near.Offer(sighting);
            }
        }

        _near.Draw(painter);
    }

    public void Apply(ShaderProgram shader, in View view)
    {
        GpuState.BindTexture(_near.Texture, NearSlot);
        GpuState.BindTexture(_far.Texture, FarSlot);
        shader.Set("nearShadows", NearSlot);
        shader.Set("farShadows", FarSlot);
        shader.Set("toNearShadows", Matrix4x4.CreateTranslation(view.Eye) * _near.WorldToTexture);
        shader.Set(
            "toFarShadows",
            Matrix4x4.CreateTranslation(view.Eye + view.Air.ToSun * FarBias) * _far.WorldToTexture
        );
        shader.Set("shadowStrength", view.Background is null ? 1f : 0f);
    }

    public void Dispose()
    {
        _near.Dispose();
        _far.Dispose();
    }

    private static bool Casts(MeshRenderer renderer) =>
        renderer is { CastsShadow: true, Material.Blend: BlendMode.Opaque };

    private static bool CastsFar(MeshRenderer renderer) => renderer.IsStatic && Casts(renderer);

    private static int Fingerprint(LiveList<MeshRenderer> renderers)
    {
        var fingerprint = 0;
        foreach (var renderer in renderers)
        {
            fingerprint ^= CastsFar(renderer) ? renderer.GetHashCode() : 0;
        }

        return fingerprint;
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

        // Shadows reach further along the rays than what casts them.
        _far.Aim(worldToSun, Bounds.Around(box.Center, box.Size + Vector3.Forward * _nearBox.Z));
        scenery.ForEach(caster => _far.Offer(caster));
        _far.Draw(painter);
    }
}
