using Desktop.Rendering.Gpu;
using Desktop.Rendering.Shadows;
using Platform.Visuals;

namespace Desktop.Rendering.Meshes;

/// <summary>Draws lists of meshes: a run of equal ones as instances, a figure by its bones.</summary>
internal sealed class MeshPainter(TextureStore textures) : IDisposable
{
    /// <summary>A software rasteriser fills pixels only once flushed, and can do so while the next triangles are set up.</summary>
    private const int TrianglesPerFlush = 20_000;

    /// <summary>Metres beyond which nothing dissolves, and the costlier shader is not needed.</summary>
    internal const float DissolveReach = 20f;

    private const float CloseReach = 45f;

    /// <summary>Room for every mesh the city holds (about 1900) and for those that come and go, before the table has to grow.</summary>
    private const int MeshesKept = 4096;

    private readonly GpuCache<Mesh, GpuMesh> _meshes = new(
        mesh => new GpuMesh(mesh, mayShareCorners: true),
        MeshesKept
    );

    /// <summary>Scenery's, laid out so that what faces away from the eye can be left out.</summary>
    private readonly GpuCache<Mesh, GpuMesh> _scenery = new(
        mesh => new GpuMesh(mesh, mayShareCorners: true, byFacing: true),
        MeshesKept
    );

    /// <summary>
    /// What the city and its people are drawn with, made at the start so that none is compiled mid-fight (and allocates) when a tree
    /// or a fallen lamp first comes close enough to dissolve.
    /// </summary>
    private static readonly SurfaceKind[] _usualKinds =
    [
        SurfaceKind.Plain,
        SurfaceKind.Many,
        SurfaceKind.Close,
        SurfaceKind.Water,
        SurfaceKind.Water | SurfaceKind.Close,
        SurfaceKind.Dissolving,
        SurfaceKind.Dissolving | SurfaceKind.Close,
        SurfaceKind.Dissolving | SurfaceKind.Many,
        SurfaceKind.Additive | SurfaceKind.Many,
        SurfaceKind.Depth,
        SurfaceKind.Depth | SurfaceKind.Many,
        SurfaceKind.Flat,
        SurfaceKind.Flat | SurfaceKind.Many,
        SurfaceKind.Flat | SurfaceKind.Close,
        SurfaceKind.Flat | SurfaceKind.Dissolving,
        SurfaceKind.Flat | SurfaceKind.Dissolving | SurfaceKind.Close,
        SurfaceKind.Flat | SurfaceKind.Dissolving | SurfaceKind.Many,
        SurfaceKind.Flat | SurfaceKind.Additive | SurfaceKind.Many,
    ];

    private readonly GpuCache<SurfaceKind, ShaderProgram> _shaders = WithUsualKinds(new(Compile));
    private readonly Placement[] _placements = new Placement[SkinnedMeshRenderer.MaxBones];

    /// <summary>Draws and empties the list.</summary>
    public void Draw(DrawList list, in View view, ShadowPainter shadows)
    {
        ShaderProgram? current = null;
        var unflushed = 0;
        for (var rest = list.Sorted(); !rest.IsEmpty; )
        {
            var run = TakeRun(ref rest);
            var material = run[0].Renderer.Material;
            var shader = _shaders[
                KindOf(material)
                    | KindByDistance(run[0])
                    | KindOf(run)
                    | (MeshOf(run[0]).IsFlat ? SurfaceKind.Flat : SurfaceKind.Plain)
            ];
            if (shader != current)
            {
                view.Apply(current = shader);
                shadows.Apply(shader, view);
            }

            if (material.Texture is { } texture)
            {
                GpuState.BindTexture(textures.Get(texture).Id);
            }

            var sides =
                material.Blend == BlendMode.Additive ? Sides.Both
                : run[0].IsMirrored ? Sides.Back
                : Sides.Front;
            GpuState.Show(sides);
            Draw(run, shader, sides == Sides.Front ? view.Eye : null);
            unflushed += run.Length * run[0].Mesh.TriangleCount;
            if (unflushed > TrianglesPerFlush)
            {
                unflushed = 0;
                OpenGl.Flush();
            }
        }

        list.Clear();
    }

    /// <summary>The same into a shadow map. Only backs are drawn, so that no sunlit face can shade itself.</summary>
    public void DrawDepth(DrawList list, in Matrix4x4 worldToClip)
    {
        ShaderProgram? current = null;
        for (var rest = list.Sorted(); !rest.IsEmpty; )
        {
            var run = TakeRun(ref rest);
            var shader = _shaders[SurfaceKind.Depth | KindOf(run)];
            if (shader != current)
            {
                (current = shader).Use();
                shader.Set("viewProjection", worldToClip);
            }

            GpuState.Show(run[0].IsMirrored ? Sides.Front : Sides.Back);
            Draw(run, shader, eye: null);
        }

        list.Clear();
    }

    /// <summary>
    /// Puts a renderer's meshes on the graphics card once it comes within reach, near and far alike, so that neither
    /// allocates when it is first drawn.
    /// </summary>
    public void Prepare(MeshRenderer renderer)
    {
        var meshes = renderer.IsStatic ? _scenery : _meshes;
        _ = meshes[renderer.Mesh];
        if (renderer.FarMesh is { } far)
        {
            _ = meshes[far];
        }

        if (renderer.ShadowMesh is { } shadow)
        {
            _ = meshes[shadow];
        }

        if (renderer.OverheadMesh is { } overhead)
        {
            _ = meshes[overhead];
        }
    }

    public void Age()
    {
        _meshes.Age();
        _scenery.Age();
    }

    public void Dispose()
    {
        _meshes.Dispose();
        _scenery.Dispose();
        _shaders.Dispose();
    }

    private static GpuCache<SurfaceKind, ShaderProgram> WithUsualKinds(GpuCache<SurfaceKind, ShaderProgram> shaders)
    {
        foreach (var kind in _usualKinds)
        {
            _ = shaders[kind];
        }

        return shaders;
    }

    private static ShaderProgram Compile(SurfaceKind kind) =>
        new(
            "Surface.vert",
            kind.HasFlag(SurfaceKind.Depth) ? "Depth.frag" : "Surface.frag",
            kind.ToString().ToUpperInvariant().Split(", ")
        );

    private static SurfaceKind KindOf(Material material) =>
        material.Blend switch
        {
            BlendMode.Alpha => SurfaceKind.Alpha,
            BlendMode.Additive => SurfaceKind.Additive,
            _ => SurfaceKind.Plain,
        }
        | (material.Texture is null ? SurfaceKind.Plain : SurfaceKind.Textured)
        | (material.HasRipples ? SurfaceKind.Water : SurfaceKind.Plain);

    private static SurfaceKind KindByDistance(in Sighting sighting) =>
        (
            sighting is { Distance: < DissolveReach, Renderer.Material.DissolvesNearby: true }
                ? SurfaceKind.Dissolving
                : SurfaceKind.Plain
        ) | (sighting is { Distance: < CloseReach, Renderer.IsStatic: true } ? SurfaceKind.Close : SurfaceKind.Plain);

    private static SurfaceKind KindOf(ReadOnlySpan<Sighting> run) =>
        run is [{ Renderer.IsStatic: true }] ? SurfaceKind.Plain : SurfaceKind.Many;

    /// <summary>Figures that wear one mesh are drawn at once too, each instance on bones of its own.</summary>
    private static bool CanShareDraw(in Sighting first, in Sighting next) =>
        first.Mesh == next.Mesh
        && first.Renderer.Material == next.Renderer.Material
        && first.IsMirrored == next.IsMirrored
        && BonesOf(first.Renderer) == BonesOf(next.Renderer)
        && KindByDistance(first) == KindByDistance(next);

    private static int BonesOf(MeshRenderer renderer) => (renderer as SkinnedMeshRenderer)?.Bones.Count ?? 0;

    private Span<Sighting> TakeRun(scoped ref Span<Sighting> rest)
    {
        var count = 1;
        var most = Math.Min(rest.Length, _placements.Length / Math.Max(BonesOf(rest[0].Renderer), 1));
        while (count < most && CanShareDraw(rest[0], rest[count]))
        {
            count++;
        }

        var run = rest[..count];
        rest = rest[count..];
        return run;
    }

    private ref GpuMesh MeshOf(in Sighting sighting) =>
        ref (sighting.Renderer.IsStatic ? _scenery : _meshes)[sighting.Mesh];

    /// <param name="eye">Where the eye is, if only the fronts of faces are drawn.</param>
    private void Draw(ReadOnlySpan<Sighting> run, ShaderProgram shader, Vector3? eye)
    {
        var slots = 0;
        foreach (ref readonly var sighting in run)
        {
            var renderer = sighting.Renderer;
            if (renderer is SkinnedMeshRenderer { Bones: var bones })
            {
                for (var i = 0; i < bones.Count; i++)
                {
                    _placements[slots++] = new Placement(bones[i].WorldMatrix, renderer.Tint);
                }
            }
            else
            {
                _placements[slots++] = new Placement(renderer.Transform.WorldMatrix, renderer.Tint);
            }
        }

        shader.SetArray<Placement>("placements", _placements.AsSpan(0, slots));
        shader.Set("bonesEach", (float)BonesOf(run[0].Renderer));
        shader.Set("moving", run[0].Renderer.IsStatic ? 0f : 1f);
        ref var mesh = ref MeshOf(run[0]);
        if (
            eye is { } seenFrom
            && run is [{ Renderer.IsStatic: true } one]
            && Matrix4x4.Invert(one.Renderer.Transform.WorldMatrix, out var worldToMesh)
        )
        {
            mesh.DrawSeenFrom(Vector3.Transform(seenFrom, worldToMesh));
        }
        else
        {
            mesh.Draw(run.Length);
        }
    }

    /// <summary>A transposed world matrix whose last row, which would always be the same, carries a tint.</summary>
    private readonly struct Placement(Matrix4x4 world, Color tint)
    {
        public Matrix4x4 Rows { get; } = Matrix4x4.Transpose(world).WithRow(3, tint.ToVector4());
    }
}
