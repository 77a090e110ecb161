using System.Runtime.InteropServices;
using Platform.Visuals;

namespace Platform.Particles;

/// <summary>
/// Every particle, trail and line that a camera sees, as triangles in the world: three corners each, already shaded,
/// two-sided. A renderer keeps one and gathers it once per picture.
/// </summary>
public sealed class EffectGeometry
{
    private const float ShadowSide = 0.62f;

    /// <summary>Corners of the busiest fight's sparks, smoke and trails twice over, so that gathering them never grows a list.</summary>
    private const int CornersKept = 16_384;

    private readonly List<EffectVertex> _solid = new(CornersKept);
    private readonly List<EffectVertex> _seeThrough = new(CornersKept);
    private readonly List<EffectVertex> _corners = [];
    private readonly List<(float Distance, Effect Effect)> _inView = [];
    private Atmosphere _air = new();

    /// <summary>Drawn with the opaque things.</summary>
    public ReadOnlySpan<EffectVertex> Solid => CollectionsMarshal.AsSpan(_solid);

    /// <summary>Far effects first, with premultiplied alpha (blend one, one minus source alpha); writes no depth.</summary>
    public ReadOnlySpan<EffectVertex> SeeThrough => CollectionsMarshal.AsSpan(_seeThrough);

    internal Camera Camera { get; private set; } = null!;
    internal Vector3 Eye { get; private set; }

    public void Gather(Engine engine, Camera camera)
    {
        (Camera, Eye, _air) = (camera, camera.Transform.Position, engine.Display.Atmosphere);
        _solid.Clear();
        _seeThrough.Clear();
        foreach (var effect in engine.Scene.Live<Effect>())
        {
            if (camera.Sees.Contains(effect.Transform.Layer))
            {
                _inView.Add((Vector3.DistanceSquared(Eye, effect.Transform.Position), effect));
            }
        }
        _inView.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
        foreach (var (_, effect) in _inView)
        {
            effect.Draw(this);
        }
        _inView.Clear();
    }

    // Light is paint that covers nothing of what lies behind it.
    internal static PackedColor Premultiply(Color color, float glow) =>
        new Color(color.R * color.A, color.G * color.A, color.B * color.A, color.A * (1f - glow));

    internal void AddSeeThrough(params ReadOnlySpan<EffectVertex> corners) => _seeThrough.AddRange(corners);

    internal void AddParticle(ParticleLayer layer, Vector3 position, Quaternion rotation, Vector3 size, Color color)
    {
        var isSolid = layer.Facing == ParticleFacing.Tumbling;
        _corners.Clear();
        foreach (ref readonly var vertex in layer.Shape.Vertices.AsSpan())
        {
            var corner = position + rotation * (vertex.Position * size);
            var paint = color * vertex.Color.Unpack();
            _corners.Add(
                new EffectVertex(
                    corner + Vectors.Direction(corner, Eye) * layer.DepthBias,
                    isSolid ? Shade(paint, rotation * vertex.Normal, layer.Glow) : Premultiply(paint, layer.Glow)
                )
            );
        }
        foreach (var index in layer.Shape.Indices)
        {
            (isSolid ? _solid : _seeThrough).Add(_corners[index]);
        }
    }

    private PackedColor Shade(Color paint, Vector3 normal, float glow)
    {
        var sunny = Vector3.Dot(normal, _air.ToSun) * 0.5f + 0.5f;
        var light = Color.Lerp(
            _air.Skylight.Lighter(ShadowSide).Darker(1f - ShadowSide),
            _air.Sunlight.Lighter(0.6f),
            sunny
        );
        return (paint * light.Lighter(glow)).WithAlpha(1f);
    }
}

public readonly record struct EffectVertex(Vector3 Position, PackedColor Color);
