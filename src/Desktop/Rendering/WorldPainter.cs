/*
 * Draws a camera's view of the scene, or a few loose renderers, into a render target. Both ways in
 * fill one shared list of sightings, which is then culled into a solid and a see-through list and
 * painted in that order. For a scene the shadow maps come in between, drawn from the list before
 * it is culled. Culling empties the list, so that the next view starts afresh.
 */
using System.Runtime.InteropServices;
using Desktop.Rendering.Gpu;
using Desktop.Rendering.Meshes;
using Desktop.Rendering.Shadows;
using Platform.Particles;
using Platform.Visuals;

namespace Desktop.Rendering;

/// <summary>Draws one view of the world: shadows, solid things, sky, and then whatever is see-through.</summary>
internal sealed class WorldPainter : IDisposable
{
    private readonly MeshPainter _meshes;
    private readonly ShadowPainter _shadows;
    private readonly Sky _sky = new();
    private readonly EffectPainter _effects = new();
    private readonly EffectGeometry _effectGeometry = new();
    private readonly List<Sighting> _inRange = new(DrawList.SightingsKept);
    private readonly DrawList _solid = new();
    private readonly DrawList _blended = new();
    private readonly Skyline _skyline = new();

    public WorldPainter(TextureStore textures)
    {
        _meshes = new MeshPainter(textures);
        _shadows = new ShadowPainter(_meshes);
    }

    /// <param name="meanwhile">Drawing of its own, done while the rasteriser fills the shadow maps that the scene waits for.</param>
    public void DrawScene(Engine engine, Camera camera, RenderTarget target, Action? meanwhile = null)
    {
        var view = View.Of(camera, engine.Display.Atmosphere);
        var renderers = engine.Scene.Live<MeshRenderer>();
        foreach (var renderer in renderers)
        {
            Consider(renderer, view);
        }

        // The skyline is built round this eye before the sight below is first asked what it hides.
        _skyline.Start(view.Eye);
        foreach (var occluder in engine.Scene.Live<Occluder>())
        {
            _skyline.Stand(occluder.Box);
        }

        // A view with a plain background gets no skyline, so occluders in the scene hide nothing
        // from it.
        var sight = new Sight(new Frustum(view.WorldToClip), view.Background is null ? _skyline : null);
        if (view.Background is null)
        {
            GpuState.Solid();
            // This has to come before the culling, which empties the list, and a caster outside
            // the picture may still throw its shadow into it.
            _shadows.Draw(view, sight, renderers, CollectionsMarshal.AsSpan(_inRange));

            // The rasteriser starts on the last map while the effects are gathered, which the solid pass would wait for.
            OpenGl.Flush();
        }

        // This may leave another target bound or other state set, since the target and the solid
        // state are set again before the scene is painted.
        meanwhile?.Invoke();

        _effectGeometry.Gather(engine, camera);
        DrawConsidered(view, sight, target, _effectGeometry.Solid, _effectGeometry.SeeThrough);
    }

    /// <summary>Draws renderers that are not in the scene.</summary>
    public void DrawModel(List<MeshRenderer> renderers, in View view, RenderTarget target)
    {
        foreach (var renderer in renderers)
        {
            // No layer or distance is tested here, and the mesh is taken straight from the
            // renderer, without the preparing that scene renderers get.
            _inRange.Add(Sighting.Of(renderer, view.Eye) with { Mesh = renderer.Mesh });
        }

        DrawConsidered(view, new Sight(new Frustum(view.WorldToClip), solids: null), target, [], []);
    }

    public void Age() => _meshes.Age();

    public void Dispose()
    {
        _meshes.Dispose();
        _shadows.Dispose();
        _sky.Dispose();
        _effects.Dispose();
    }

    private void Consider(MeshRenderer renderer, in View view)
    {
        // The nearer limit wins: with a draw distance of 80 and a far plane at 500, a sighting at
        // 90 is left out.
        if (
            view.Sees.Contains(renderer.Transform.Layer)
            && Sighting.Of(renderer, view.Eye) is var sighting
            && sighting.Distance <= MathF.Min(renderer.DrawDistance, view.Far)
        )
        {
            _inRange.Add(sighting);
            _meshes.Prepare(renderer);
        }
    }

    private void DrawConsidered(
        in View view,
        in Sight sight,
        RenderTarget target,
        ReadOnlySpan<EffectVertex> solidEffects,
        ReadOnlySpan<EffectVertex> blendedEffects
    )
    {
        Cull(sight);
        target.Bind();
        GpuState.Solid();
        GpuState.Clear(view.Background ?? view.Air.Horizon);
        _meshes.Draw(_solid, view, _shadows);
        _effects.Draw(solidEffects, view);
        if (view.Background is null)
        {
            // The sky fills what the solids left open, and must be there before see-through things
            // are blended over it.
            _sky.Draw(view);
        }

        GpuState.Blended();
        _meshes.Draw(_blended, view, _shadows);
        _effects.Draw(blendedEffects, view);
    }

    /// <summary>Keeps what the view takes in, but for what the solids hide, scenery and what moves alike.</summary>
    private void Cull(in Sight sight)
    {
        // The span looks straight into the list's storage, so nothing may be added to the list
        // during the loop.
        foreach (ref readonly var sighting in CollectionsMarshal.AsSpan(_inRange))
        {
            if (!sight.Takes(sighting.Bounds))
            {
                continue;
            }

            if (sighting.Renderer.Material.Blend == BlendMode.Opaque)
            {
                _solid.AddSolid(sighting);
            }
            else
            {
                _blended.AddBlended(sighting);
            }
        }

        _inRange.Clear();
    }
}
